namespace Velmoria.Dev;

/// <summary>Finds objects of the scene as content names them.</summary>
public static class ScenePath
{
    /// <summary>In "PauseScreen/Resume", each name is the nearest of its kind below the one before, at any depth.</summary>
    public static SceneObject Find(string path)
    {
        Transform? found = null;
        foreach (var name in path.Split('/'))
        {
            found = Nearest(found?.Children ?? Scene.Roots.Select(root => root.Transform), name)
                ?? throw new ArgumentException($"The scene has no '{name}' on the way to '{path}'.");
        }

        return found!.Object;
    }

    /// <summary>What the label there says.</summary>
    public static string TextOf(string path) => Find(path).Require<ILabel>().Text;

    private static Transform? Nearest(IEnumerable<Transform> level, string name)
    {
        var waiting = new Queue<Transform>(level);
        while (waiting.TryDequeue(out var next))
        {
            if (next.Object.Name == name)
                return next;
            foreach (var child in next.Children)
                waiting.Enqueue(child);
        }

        return null;
    }
}

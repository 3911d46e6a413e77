namespace Velmoria.Engine;

/// <summary>An object of a template, with the names and origins that references need to find it.</summary>
internal sealed class ObjectDraft(string key, MapNode node, SceneObject sceneObject, ObjectDraft? parent)
{
    /// <summary>Its key under <c>children</c>, which is what references use.</summary>
    public string Key => key;

    public MapNode Node => node;

    public SceneObject Object => sceneObject;

    public ObjectDraft? Parent => parent;

    public ObjectDraft Top => parent?.Top ?? this;

    public List<ObjectDraft> Children { get; } = [];

    public List<(string Key, Component Component, Node Node)> Components { get; } = [];

    /// <summary>Something meant to be here could not be made, so a failed search proves nothing.</summary>
    public bool IsIncomplete { get; set; }

    /// <summary>For a top object: whether references may reach into the scene.</summary>
    public bool MayUseScene { get; set; }

    public bool IsTemplateRoot => parent is null || node.Bases.Length > 0;

    /// <summary>This and everything below it. Ask only once the tree is whole.</summary>
    public List<ObjectDraft> Subtree => field ??= [this, .. Children.SelectMany(child => child.Subtree)];

    public string Path => parent is null ? key : $"{parent.Path}/{key}";

    public IEnumerable<ObjectDraft> SelfAndAncestors()
    {
        for (var draft = this; draft is not null; draft = draft.Parent)
            yield return draft;
    }

    /// <summary>The nearest object, from here upwards, that the entry wrote about.</summary>
    public ObjectDraft WrittenBy(NodeOrigin origin) =>
        SelfAndAncestors().FirstOrDefault(draft => draft.Node.Authors.Contains(origin)) ?? this;

    /// <summary>The root of the entry's template, as it has been instanced around this object.</summary>
    public ObjectDraft RootOf(NodeOrigin origin) =>
        SelfAndAncestors().FirstOrDefault(draft => draft.Node.Bases.Contains(origin)) ?? Top;
}

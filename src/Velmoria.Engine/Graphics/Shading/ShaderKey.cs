namespace Velmoria.Engine;

/// <summary>The name of a shader value, resolved to a number. Keep one in a static field for anything set every frame.</summary>
public readonly record struct ShaderKey
{
    [KeptAcrossLaunches] private static readonly Dictionary<string, int> Ids = [];

    private readonly int _id;

    public ShaderKey(string name)
    {
        lock (Ids)
        {
            if (!Ids.TryGetValue(name, out _id))
                Ids.Add(name, _id = Ids.Count + 1);
        }
    }

    public static ShaderKey MainTexture { get; } = "_MainTex";

    public static ShaderKey Color { get; } = "_Color";

    public static implicit operator ShaderKey(string name) => new(name);

    public static ShaderKey Parse(string name) => new(name);
}

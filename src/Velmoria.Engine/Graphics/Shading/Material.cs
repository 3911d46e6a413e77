namespace Velmoria.Engine;

/// <summary>A shader with values for it. Everything drawn with one material and one texture can share a draw call.</summary>
public sealed class Material : Asset
{
    private static Material? _default;
    private static Material? _replace;
    private static int _count;

    [Authored] private Shader? _shader;

    /// <summary>Numbers, vectors and colours, by the names that the shader gives them.</summary>
    [Authored] private Dictionary<string, ShaderConstant> _values = [];

    [Authored] private Dictionary<string, Texture> _textures = [];

    public Material()
    {
    }

    public Material(Shader shader) => _shader = shader;

    /// <summary>The texture, multiplied by the vertex colour and by <c>_Color</c>.</summary>
    public static Material Default => _default ??= new Material();

    public Shader Shader => _shader ??= Shader.Parse("sprite");

    /// <summary>Overrides the blending that the shader asks for.</summary>
    [Authored] public BlendMode? Blend { get; set; }

    [Authored] public GlowMode Glow { get; set; }

    /// <summary>Multiplies the texture coordinates.</summary>
    [Authored] public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Added to the texture coordinates.</summary>
    [Authored] public Vector2 TextureOffset { get; set; }

    public ShaderValues Values { get; } = new();

    public Color Color
    {
        get => Values.TryGet(ShaderKey.Color, out _) ? Values.GetColor(ShaderKey.Color) : Color.White;
        set => Values.Set(ShaderKey.Color, value);
    }

    /// <summary>The texture for quads that bring none of their own.</summary>
    public Texture? MainTexture
    {
        get => Values.GetTexture(ShaderKey.MainTexture);
        set => Values.Set(ShaderKey.MainTexture, value);
    }

    internal static Material Replace => _replace ??= new Material(Shader.Parse("copy"));

    internal int BatchRank { get; } = ++_count;

    /// <summary>A new material that starts with the values that this one has now.</summary>
    public Material Clone()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            Glow = Glow,
            TextureScale = TextureScale,
            TextureOffset = TextureOffset,
        };
        copy.Values.CopyFrom(Values);
        return copy;
    }

    protected internal override void OnLoaded()
    {
        foreach ((string name, ShaderConstant constant) in _values)
            Values.Set(Declared(name), constant.Value);
        foreach ((string name, Texture texture) in _textures)
            Values.Set(Declared(name), texture);
        Graphics.Prepare(this);
    }

    private ShaderKey Declared(string name) =>
        Shader.Declares(name) ? name : throw new ContentException($"The shader declares no value called {name}.");
}

namespace Velmoria.Engine;

/// <summary>
/// A GLSL file that paints quads, in one pass or several. Content names one by its path under <c>shaders/</c>, without the
/// extension; the engine brings <c>sprite</c> and <c>copy</c>. The format is in docs/content/graphics.md.
/// </summary>
[Shared]
public sealed class Shader
{
    private static readonly Dictionary<string, Shader> Loaded = [];
    private static ShaderValues? _globals;

    internal Shader()
    {
    }

    /// <summary>The values that every shader sees, unless its material or renderer says otherwise.</summary>
    public static ShaderValues Globals => _globals ??= new ShaderValues();

    public IReadOnlyList<ShaderPass> Passes { get; internal init; } = [];

    /// <summary>How many pixels sprites are drawn beyond their edges, to leave room for an outline.</summary>
    internal int Margin { get; init; }

    /// <summary>
    /// Whether the shader paints clear wherever its main texture is clear, so that drawing a texture known to be clear all over
    /// can be left out.
    /// </summary>
    internal bool PaintsOnlyTexture { get; init; }

    /// <summary>The values that a draw call has only one of.</summary>
    internal ShaderKey[] Uniforms { get; init; } = [];

    internal VertexValue[] VertexValues { get; init; } = [];

    /// <summary>Floats of shader values to a vertex.</summary>
    internal int VertexStride => Passes[0].VertexVectors * 4;

    /// <exception cref="FormatException">The file is missing, or one of its directives is wrong.</exception>
    public static Shader Parse(string name)
    {
        if (!Loaded.TryGetValue(name, out Shader? shader))
            Loaded.Add(name, shader = FromSource(name + ".glsl", ShaderFiles.Read(name + ".glsl")));
        return shader;
    }

    public static Shader FromSource(string name, string source) => new ShaderBuilder().Build(name, source);

    internal bool Declares(ShaderKey key) =>
        key == ShaderKey.MainTexture || Uniforms.Contains(key) || VertexValues.Any(value => value.Key == key);
}

namespace Velmoria.Engine;

/// <summary>One complete GLSL program.</summary>
public sealed class ShaderPass
{
    /// <summary>Its files, by the numbers that a compiler's errors give them. The first is the shader's own.</summary>
    public required IReadOnlyList<string> Files { get; init; }

    public required string VertexSource { get; init; }

    public required string FragmentSource { get; init; }

    public required BlendMode Blend { get; init; }

    /// <summary>How many vectors of shader values each vertex carries, after the fields of <see cref="Vertex"/>.</summary>
    public required int VertexVectors { get; init; }
}

namespace Velmoria.Engine;

/// <summary>A range of the uploaded quads, and everything that decides how they look.</summary>
public record struct DrawCall(Material Material, ShaderPass Pass, Texture Texture, ShaderValues? Values)
{
    /// <summary>From vertex positions to the target, whose edges are at -1 and 1.</summary>
    public Matrix3x2 Projection { get; init; }

    /// <summary>The pixels of the target that may be touched.</summary>
    public Rect? Scissor { get; init; }

    public int FirstQuad { get; init; }

    public int QuadCount { get; set; }

    /// <summary>Where the first vertex's shader values lie among those uploaded.</summary>
    public int FirstVertexValue { get; init; }

    /// <summary>The texture was swapped for another than the quads were cut for, so it is stretched over each of them.</summary>
    public bool StretchesTexture { get; init; }

    /// <summary>Looks a value up in the renderer's block, then in the material, then in the globals.</summary>
    public readonly bool TryGet(ShaderKey key, out Vector4 value)
    {
        value = default;
        return Values?.TryGet(key, out value) == true || Material.Values.TryGet(key, out value)
            || Shader.Globals.TryGet(key, out value);
    }

    public readonly Texture GetTexture(ShaderKey key) => key == ShaderKey.MainTexture
        ? Texture
        : Values?.GetTexture(key) ?? Material.Values.GetTexture(key) ?? Shader.Globals.GetTexture(key) ?? Texture.White;
}

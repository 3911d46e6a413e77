namespace Velmoria.Engine;

/// <summary>What the engine needs of a graphics card. Pixels run from the bottom left; a null target is the window.</summary>
public interface IGraphicsDevice
{
    /// <summary>Without a window, the engine draws the screen into a texture of its own.</summary>
    bool HasWindow { get; }

    void SetTarget(RenderTexture? target, Int2 size);

    void Clear(Color color);

    /// <summary>Replaces the quads that draw calls refer to, and the shader values that travel with them.</summary>
    void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<float> vertexValues);

    void Draw(in DrawCall call);

    /// <summary>Copies a texture onto the target, which is of the same size.</summary>
    void CopyExactly(RenderTexture source);

    /// <summary>Reads the whole of the target.</summary>
    void Read(Span<Color32> pixels);

    /// <summary>Compiles a pass ahead of its first use.</summary>
    /// <exception cref="GraphicsException">It does not compile.</exception>
    void Prepare(ShaderPass pass);

    /// <summary>Gives up the memory held for a texture. Using the texture again takes it anew.</summary>
    void Release(Texture texture);

    /// <summary>Gives up the memory held for every texture.</summary>
    void ReleaseAll();
}

namespace Velmoria.Game.Tests;

/// <summary>A graphics device that draws nothing, and tells of each texture that it is pointed at.</summary>
internal sealed class WatchingDevice : IGraphicsDevice
{
    public event Action<RenderTexture?>? Targeted;

    public bool HasWindow => true;

    public void SetTarget(RenderTexture? target, Int2 size) => Targeted?.Invoke(target);

    public void Clear(Color color) { }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<float> vertexValues) { }

    public void Draw(in DrawCall call) { }

    public void CopyExactly(RenderTexture source) { }

    public void Read(Span<Color32> pixels) { }

    public void Prepare(ShaderPass pass) { }

    public void Release(Texture texture) { }

    public void ReleaseAll() { }
}

namespace Velmoria.Game.Tests;

/// <summary>A graphics device that draws nothing, and tells of each texture that it is pointed at and of what it is asked to draw there.</summary>
internal sealed class WatchingDevice : IGraphicsDevice
{
    private Int2 _targetSize;

    public event Action<RenderTexture?>? Targeted;

    /// <summary>A draw call, with the size of the target that it covers.</summary>
    public event Action<DrawCall, Int2>? Drawn;

    /// <summary>An exact copy: the source, and the size of the target.</summary>
    public event Action<RenderTexture, Int2>? Copied;

    public bool HasWindow => true;

    public void SetTarget(RenderTexture? target, Int2 size)
    {
        _targetSize = size;
        Targeted?.Invoke(target);
    }

    public void Clear(Color color) { }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<float> vertexValues) { }

    public void Draw(in DrawCall call) => Drawn?.Invoke(call, _targetSize);

    public void CopyExactly(RenderTexture source) => Copied?.Invoke(source, _targetSize);

    public void Read(Span<Color32> pixels) { }

    public void Prepare(ShaderPass pass) { }

    public void Release(Texture texture) { }

    public void ReleaseAll() { }
}

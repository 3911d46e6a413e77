namespace Velmoria.Engine.Tests;

/// <summary>
/// A graphics device that draws nothing, but takes its own copy of each texture that it draws with, a strip of rows at a time,
/// as a card does.
/// </summary>
internal sealed class CopyingDevice : IGraphicsDevice
{
    /// <summary>Does not divide a page, so the last strip is short.</summary>
    private const int StripRows = 100;

    private readonly Dictionary<Texture, int> _versions = [];

    /// <summary>What the device last took of each texture.</summary>
    public Dictionary<Texture, Color32[]> Copies { get; } = [];

    public bool HasWindow => true;

    /// <summary>How many times a target was cleared.</summary>
    public int Clears { get; private set; }

    /// <summary>Each target that was drawn into, cleared or read, as it was chosen.</summary>
    public List<RenderTexture?> Targets { get; } = [];

    public void SetTarget(RenderTexture? target, Int2 size) => Targets.Add(target);

    public void Clear(Color color) => Clears++;

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<float> vertexValues) { }

    public void Draw(in DrawCall call)
    {
        Texture texture = call.Texture.Storage;
        if (texture is RenderTexture || _versions.GetValueOrDefault(texture, -1) == texture.Version)
            return;
        var copy = new Color32[texture.Width * texture.Height];
        for (int y = 0; y < texture.Height; y += StripRows)
            texture.ReadRows(y, copy.AsSpan(y * texture.Width, Math.Min(StripRows, texture.Height - y) * texture.Width));
        Copies[texture] = copy;
        _versions[texture] = texture.Version;
    }

    public void CopyExactly(RenderTexture source) { }

    public void Read(Span<Color32> pixels) { }

    public void Prepare(ShaderPass pass) { }

    public void Release(Texture texture) => _versions.Remove(texture);

    public void ReleaseAll() => _versions.Clear();
}

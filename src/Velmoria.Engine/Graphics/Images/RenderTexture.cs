namespace Velmoria.Engine;

/// <summary>A texture that is drawn into. Its pixels live on the device: read them with <see cref="Graphics.Capture"/>.</summary>
public sealed class RenderTexture : Texture
{
    private const int IdleFramesKept = 30;

    private static readonly List<RenderTexture> Idle = [];

    private int _idleFrames;

    /// <summary>
    /// Whether it is known to be clear all over: it was cleared to clear black, and nothing has been drawn into it since. A
    /// camera that sees nothing leaves its target so.
    /// </summary>
    internal bool IsBlank { get; set; }

    public RenderTexture()
    {
    }

    public RenderTexture(int width, int height, TextureFilter filter = TextureFilter.Nearest)
        : base(width, height, filter)
    {
    }

    /// <summary>Borrows a texture until <see cref="Return"/>. It holds whatever its last user left in it.</summary>
    public static RenderTexture Rent(int width, int height, TextureFilter filter = TextureFilter.Bilinear)
    {
        var size = new Int2(Math.Max(width, 1), Math.Max(height, 1));
        for (int i = Idle.Count - 1; i >= 0; i--)
        {
            RenderTexture texture = Idle[i];
            if (texture.Size != size)
                continue;
            Idle.RemoveAt(i);
            texture.Filter = filter;
            return texture;
        }
        return new RenderTexture(width, height, filter);
    }

    public void Return()
    {
        _idleFrames = 0;
        if (!Idle.Contains(this))
            Idle.Add(this);
    }

    /// <summary>Changes the size and loses the picture, unless it already has that size.</summary>
    public void Resize(int width, int height)
    {
        Int2 before = Size;
        Size = new Int2(width, height);
        if (Size != before)
        {
            Apply();
            IsBlank = false;
        }
    }

    /// <summary>Frees borrowed textures that nobody asks for any more, such as those of a window's former size.</summary>
    internal static void ReleaseIdle()
    {
        for (int i = Idle.Count - 1; i >= 0; i--)
        {
            if (++Idle[i]._idleFrames <= IdleFramesKept)
                continue;
            Idle[i].Release();
            Idle.RemoveAt(i);
        }
    }
}

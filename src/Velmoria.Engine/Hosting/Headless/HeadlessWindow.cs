namespace Velmoria.Engine;

/// <summary>A window that exists only as its numbers, which a test can set and read.</summary>
public sealed class HeadlessWindow : IWindow
{
    public Int2 Size { get; set; } = new(1280, 720);

    /// <summary>Set to imitate a screen with a notch.</summary>
    public Rect? SafeAreaOverride { get; set; }

    public Rect SafeArea => SafeAreaOverride ?? new Rect(0f, 0f, Size.X, Size.Y);

    public float RefreshRate { get; set; } = 60f;

    public int TargetFrameRate { get; set; }

    public bool IsFullScreen { get; set; }

    public bool IsCursorVisible { get; set; } = true;

    public string ClipboardText { get; set; } = "";

    public List<Uri> OpenedPages { get; } = [];

    public void Turn(bool portrait)
    {
        if (portrait != Size.Y > Size.X)
            Size = new Int2(Size.Y, Size.X);
    }

    public void Open(Uri page) => OpenedPages.Add(page);
}

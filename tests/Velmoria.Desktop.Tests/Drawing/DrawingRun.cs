namespace Velmoria.Desktop.Tests;

/// <summary>A test run that really draws, on a small black screen where a sprite's pixel is one pixel.</summary>
internal sealed class DrawingRun : IDisposable
{
    private const string Stage = """
        palette: !Palette {colors: {red: r ff0000, green: g 00ff00, blue: b 0000ff, white: w ffffff}}
        scene: !Template {Camera: {main: true, background: "#000000"}}

        """;

    private readonly GlWindow _window = GlWindow.CreateHidden(Int2.One);
    private readonly TestRun _run;

    public DrawingRun(int width, int height, string yaml = "")
    {
        _run = new TestRun(Stage + yaml, prepare: host => host.GraphicsDevice = new GlDevice(_window, onScreen: false));
        Resize(width, height);
    }

    /// <summary>Keeps the world's origin at the bottom left of the screen.</summary>
    public void Resize(int width, int height)
    {
        _run.Host.Window.Size = new Int2(width, height);
        Camera.Main!.Size = height / 200f;
        Camera.Main.Transform.Position = new Vector2(width, height) / 200;
    }

    /// <summary>Puts a sprite with its bottom left at a pixel.</summary>
    public SpriteRenderer Put(Sprite sprite, int x = 0, int y = 0, Material? material = null)
    {
        var renderer = new SceneObject("Sprite").Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Material = material;
        renderer.Transform.Position = new Vector2(x, y) / 100 - sprite.Bounds.Min;
        return renderer;
    }

    public SpriteRenderer Dot(Color color, int x = 0, int y = 0, Material? material = null)
    {
        SpriteRenderer dot = Put(Sprite.Pixel, x, y, material);
        dot.Color = color;
        return dot;
    }

    public void Frames(int count = 1) => _run.Frames(count);

    /// <summary>Runs a frame and describes the screen.</summary>
    public string Look()
    {
        Frames();
        return Describe(Graphics.Capture());
    }

    /// <summary>Rows from the top, with bars between them: a letter for each pure colour, a dot for black.</summary>
    public static string Describe(Texture picture) => string.Join('|', picture.Pixels.ToArray()
        .Select(pixel => (pixel.R, pixel.G, pixel.B) switch
        {
            (0, 0, 0) => '.',
            (255, 0, 0) => 'r',
            (0, 255, 0) => 'g',
            (0, 0, 255) => 'b',
            (255, 255, 0) => 'y',
            (255, 255, 255) => 'w',
            _ => '?',
        })
        .Chunk(picture.Width)
        .Reverse()
        .Select(row => new string(row)));

    public void Dispose()
    {
        using (_window)
            _run.Dispose();
    }
}

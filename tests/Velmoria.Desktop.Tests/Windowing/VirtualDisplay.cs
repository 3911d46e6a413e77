using System.Buffers.Binary;
using System.Diagnostics;

namespace Velmoria.Desktop.Tests;

/// <summary>An Xvfb server of a test's own, worked with xdotool. Its points count from the top left.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmoria-display-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The colour on the display now, as 0xRRGGBB.</summary>
    public int Pixel(int x, int y) => Pixels(x, y, 1, 1)[0];

    /// <summary>The colours in a rectangle. The server keeps its screen in a file in XWD format.</summary>
    public List<int> Pixels(int left, int top, int width, int height, int step = 1)
    {
        const int headerLengthAt = 0, rowLengthAt = 48, colorCountAt = 76, colorLength = 12;
        using var file = File.OpenHandle(Path.Combine(_folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var pixels = Header(headerLengthAt) + Header(colorCountAt) * colorLength;
        var rowLength = Header(rowLengthAt);
        var colors = new List<int>();
        for (var y = top; y < top + height; y += step)
        {
            for (var x = left; x < left + width; x += step)
                colors.Add(BinaryPrimitives.ReadInt32LittleEndian(Word(pixels + y * rowLength + x * 4)) & 0xFFFFFF);
        }

        return colors;

        int Header(int offset) => BinaryPrimitives.ReadInt32BigEndian(Word(offset));

        byte[] Word(int offset)
        {
            var word = new byte[4];
            RandomAccess.Read(file, word, offset);
            return word;
        }
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}

/*
 * Redraws the listed cameras without the excluded layers at the end of a frame, captures the
 * result and writes it as a PNG. Without a graphics device nothing is saved.
 */
using System.Globalization;

namespace Velmoria.Presentation;

/// <summary>A button that saves the frame, without the interface, into the folder Screenshots of the data folder.</summary>
public sealed class ScreenshotCamera : Component, IClickHandler
{
    [Authored] private LayerSet _excludedLayers;
    [Authored] private Camera[] _cameras = [];

    public void OnClick(PointerEvent pointer) => StartRoutine(TakeScreenshot());

    private static void Save(byte[] png)
    {
        string album = Path.Combine(App.DataFolder, "Screenshots");
        // The invariant culture keeps the digits and the calendar the same in every language, and
        // the dashes avoid colons, which Windows forbids in file names.
        string name = Time.Now.ToString("yy-MM-dd (HH-mm-ss)", CultureInfo.InvariantCulture);
        string path = Path.Combine(album, $"{name}.png");
        // A second picture within the same second gets " 2" after its name, the next one " 3".
        for (int copy = 2; File.Exists(path); copy++)
            path = Path.Combine(album, $"{name} {copy}.png");

        try
        {
            Directory.CreateDirectory(album);
            SafeFile.WriteAllBytes(path, png);
            Log.Info("Permission result: Granted");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Permission result: {error.Message}");
        }
    }

    private IEnumerator TakeScreenshot()
    {
        yield return Wait.EndOfFrame;
        if (!Graphics.HasDevice)
            yield break;

        foreach (var camera in _cameras)
        {
            var mask = camera.Mask;
            // Clears the excluded bits only: a mask of 0111 without 0100 leaves 0011. The camera's
            // own mask is put back right after the render.
            camera.Mask = new LayerSet(mask.Bits & ~_excludedLayers.Bits);
            camera.RenderFrame();
            camera.Mask = mask;
        }

        Save(Graphics.Capture().EncodePng());
    }
}

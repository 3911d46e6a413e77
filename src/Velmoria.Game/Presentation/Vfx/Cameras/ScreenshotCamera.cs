using System.Globalization;

namespace Velmoria.Presentation;

/// <summary>A button that saves the frame, without the interface, into the data folder's album.</summary>
public sealed class ScreenshotCamera : Component, IClickHandler
{
    [Authored] private LayerSet _excludedLayers;
    [Authored] private Camera[] _cameras = [];

    public void OnClick(PointerEvent pointer) => StartRoutine(TakeScreenshot());

    private static void Save(byte[] png)
    {
        string album = Path.Combine(App.DataFolder, "Screenshots", "Velmoria");
        string name = string.Format(CultureInfo.InvariantCulture, "{0:yy-MM-dd (HH-mm-ss)}.png", Time.Now);
        try
        {
            Directory.CreateDirectory(album);
            SafeFile.WriteAllBytes(Path.Combine(album, name), png);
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
            camera.Mask = new LayerSet(mask.Bits & ~_excludedLayers.Bits);
            camera.RenderFrame();
            camera.Mask = mask;
        }

        Save(Graphics.Capture().EncodePng());
    }
}

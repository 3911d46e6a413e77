namespace Velmoria.Engine;

/// <summary>Advances the playing sources once a frame and, if the host has a sound device, has them heard.</summary>
public static class Mixer
{
    internal static readonly List<SoundSource> Sources = [];
    internal static readonly List<SoundListener> Listeners = [];

    private static IAudioOutput? _output;
    private static VoiceMixer? _voices;

    /// <summary>Holds every source where it is, those started meanwhile too.</summary>
    public static bool IsListenerPaused { get; set; }

    internal static void Launch(IAudioOutput? output)
    {
        _output = output;
        if (output is not null)
        {
            _voices = new VoiceMixer();
            output.Start(_voices.Fill);
        }
    }

    internal static void Step(float realDelta)
    {
        for (var i = Sources.Count - 1; i >= 0 && !IsListenerPaused; i--)
            Sources[i].Advance(realDelta);

        _voices?.Follow(Sources, Listeners.Count > 0 ? Listeners[^1].Transform.Position : null, IsListenerPaused);
        foreach (var source in Sources)
            source.NeedsVoice = false;
    }

    internal static void Quit()
    {
        _output?.Stop();
        _output = null;
        _voices = null;
    }
}

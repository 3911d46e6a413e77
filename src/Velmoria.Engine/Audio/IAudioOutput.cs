namespace Velmoria.Engine;

/// <summary>A sound device that pulls interleaved stereo 32-bit float samples. A host without a device has none.</summary>
public interface IAudioOutput
{
    /// <summary>Stereo frames per second.</summary>
    const int SampleRate = 44100;

    /// <summary>Starts calling <paramref name="fill"/>, on any one thread, to overwrite a buffer of whole frames.</summary>
    void Start(Action<Span<float>> fill);

    /// <summary>Stops pulling. No call is running or follows once this returns.</summary>
    void Stop();
}

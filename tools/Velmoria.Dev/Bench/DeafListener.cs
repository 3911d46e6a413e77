namespace Velmoria.Dev;

/// <summary>A sound device that throws its samples away, so that music and sounds cost their memory and time.</summary>
internal sealed class DeafListener(double frameTime) : IAudioOutput
{
    private readonly float[] _samples = new float[2 * (int)(IAudioOutput.SampleRate * frameTime)];
    private Action<Span<float>>? _fill;

    public void Start(Action<Span<float>> fill) => _fill = fill;

    public void Stop() => _fill = null;

    public void HearFrame() => _fill?.Invoke(_samples);
}

namespace Velmoria.Engine;

/// <summary>
/// Follows the peak and the loudest tenth of a second of samples fed to it in order, so that a sound can be measured without
/// being held whole.
/// </summary>
internal sealed class LoudnessMeter(int channels)
{
    private const int Window = Waveform.Rate / 10;

    private readonly short[] _recent = new short[Window * channels];
    private long _count;
    private long _energy;
    private long _highest;
    private int _peak;

    /// <summary>The largest sample so far, from 0 to 1.</summary>
    public float Peak => _peak / Waveform.FullScale;

    /// <summary>The root mean square of the loudest tenth of a second so far, from 0 to 1.</summary>
    public float Loudness => MathF.Sqrt((float)_highest / _recent.Length) / Waveform.FullScale;

    public void Add(ReadOnlySpan<short> samples)
    {
        foreach (short sample in samples)
        {
            var slot = (int)(_count++ % _recent.Length);
            int leaving = _recent[slot];
            _recent[slot] = sample;
            _peak = Math.Max(_peak, Math.Abs((int)sample));
            _energy += sample * sample - leaving * leaving;
            _highest = Math.Max(_highest, _energy);
        }
    }
}

namespace Velmoria.Engine;

/// <summary>Produces one wave, sample by sample, with its sharp edges rounded so that they do not alias.</summary>
internal struct Oscillator(WaveShape shape, float duty, uint seed, float phase = 0f)
{
    private float _phase = phase;
    private uint _noise = seed * 2654435761u | 1u;
    private float _held;

    /// <summary>The next sample.</summary>
    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">A phase offset in radians, which only the sine follows.</param>
    public float Next(float step, float bend = 0f)
    {
        var sample = shape switch
        {
            WaveShape.Sine => MathF.Sin(MathF.Tau * _phase + bend),
            WaveShape.Triangle => 4f * MathF.Abs(_phase - 0.5f) - 1f,
            WaveShape.Saw => Saw(_phase, step),
            WaveShape.Square => Saw(_phase, step) - Saw(_phase + duty - (_phase + duty >= 1f ? 1f : 0f), step),
            WaveShape.Noise => NextNoise(),
            _ => _held,
        };

        _phase += step;
        if (_phase >= 1f)
        {
            _phase -= 1f;
            _held = NextNoise();
        }

        return sample;
    }

    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(1f - phase / step, 0f);
        var before = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + after * after - before * before;
    }

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}

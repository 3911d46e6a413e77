namespace Velmoria.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    public const float HighestCutoff = 20000f;

    /// <summary>Keeps a silent filter's state out of the denormal range, where arithmetic is very slow.</summary>
    public const float Floor = 1e-20f;

    private float _tangent;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public void Tune(float cutoff, float resonance)
    {
        _tangent = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, HighestCutoff) / Waveform.Rate);
        _damping = float.Lerp(MathF.Sqrt(2f), 0.1f, Math.Clamp(resonance, 0f, 1f));
        _scale = 1f / (1f + _tangent * (_tangent + _damping));
    }

    public float Next(float input, FilterKind kind)
    {
        var band = _scale * (_band + _tangent * (input - _low));
        var low = _low + _tangent * band;
        _band = 2f * band - _band + Floor;
        _low = 2f * low - _low;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => input - _damping * band - low,
        };
    }
}

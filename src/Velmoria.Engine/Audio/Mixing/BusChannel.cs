namespace Velmoria.Engine;

/// <summary>Applies a bus's distortion and low-pass filter to the sum of its voices.</summary>
internal sealed class BusChannel(AudioBus? bus)
{
    /// <summary>The share of the way to a new cutoff that is covered in one block.</summary>
    private const float CutoffGlide = 0.15f;

    private Filter _left;
    private Filter _right;
    private float _cutoff = AudioBus.OpenCutoff;

    public AudioBus? Bus { get; } = bus;

    public void Process(Span<Vector2> block)
    {
        if (Bus is not null)
        {
            Distort(block, Math.Clamp(Bus.Distortion, 0f, 1f), Bus.TotalGain);
            Muffle(block, Math.Clamp(Bus.LowPassCutoff, 10f, AudioBus.OpenCutoff));
        }
    }

    private static void Distort(Span<Vector2> block, float amount, float volume)
    {
        if (amount <= 0f || volume <= 0f)
            return;

        // The voices already carry the bus's volume, which must not change how hard they are driven.
        var drive = 24f * amount / volume;
        var makeUp = 1f + 4f * amount;
        foreach (ref Vector2 frame in block)
            frame = frame * makeUp / (Vector2.One + drive * Vector2.Abs(frame));
    }

    private void Muffle(Span<Vector2> block, float target)
    {
        _cutoff *= MathF.Pow(target / _cutoff, CutoffGlide);
        var isOpen = _cutoff > Filter.HighestCutoff;
        _left.Tune(_cutoff, resonance: 0f);
        _right.Tune(_cutoff, resonance: 0f);
        foreach (ref Vector2 frame in block)
        {
            // The filters run even while open, so that they are settled when they close.
            var muffled = new Vector2(_left.Next(frame.X, FilterKind.Low), _right.Next(frame.Y, FilterKind.Low));
            frame = isOpen ? frame : muffled;
        }
    }
}

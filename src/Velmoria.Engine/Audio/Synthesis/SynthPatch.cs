namespace Velmoria.Engine;

/// <summary>A sound effect made of layered tones. All patches come out about as loud, so volumes alone set the mix.</summary>
public sealed class SynthPatch : AudioClip
{
    private const float Loudness = 0.3f;
    private const float ReverbSeconds = 0.9f;
    private const float HighestSample = 0.5f;

    [Authored] public List<Tone> Layers { get; init; } = [];

    /// <summary>How much room is heard, from 0 to 1.</summary>
    [Authored] public float Reverb { get; init; }

    /// <summary>Seconds after which the patch repeats seamlessly; 0 for one that ends.</summary>
    [Authored] public float Period { get; init; }

    public override float Length
    {
        get
        {
            var end = 0f;
            foreach (var layer in Layers)
                end = MathF.Max(end, layer.EndFor(layer.Hold));

            return Period > 0f ? Period : end + (Reverb > 0f ? ReverbSeconds * 0.7f : 0.001f);
        }
    }

    public override Waveform Render()
    {
        var samples = new float[Math.Max(Waveform.FramesIn(Length), 1)];
        for (var i = 0; i < Layers.Count; i++)
            Layers[i].AddTo(samples, Layers[i].Hold, semitones: 0f, seed: i);

        if (Reverb > 0f)
            AddRoom(samples);

        var scale = HighestSample / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        return new Waveform(Array.ConvertAll(samples, sample => Waveform.Quantise(sample * scale)), 1).Normalise(Loudness);
    }

    protected internal override void OnLoaded() => Tone.Validate(Layers);

    private void AddRoom(float[] samples)
    {
        var room = new Reverb(ReverbSeconds);

        // A loop begins in a room that is still ringing from the times before.
        for (var heard = 0f; Period > 0f && heard < ReverbSeconds; heard += Period)
            Array.ForEach(samples, sample => room.Next(sample));

        for (var i = 0; i < samples.Length; i++)
        {
            var fade = Period > 0f ? 1f : MathF.Min((samples.Length - 1 - i) / (0.2f * Waveform.Rate), 1f);
            samples[i] += room.Next(samples[i]) * Reverb * fade;
        }
    }
}

namespace Velmoria.Engine;

/// <summary>Layered tones that a song plays at any pitch and length.</summary>
public sealed class Instrument : Asset
{
    [Authored] public List<Tone> Layers { get; init; } = [];

    /// <summary>How many frames a note held this long rings for, its release included.</summary>
    internal int FramesFor(float seconds) => Waveform.FramesIn(Layers.Max(layer => layer.EndFor(seconds))) + 2;

    internal float[] RenderNote(int pitch, float seconds)
    {
        var samples = new float[FramesFor(seconds)];
        for (var i = 0; i < Layers.Count; i++)
            Layers[i].AddTo(samples, seconds, pitch - NoteName.A4, seed: pitch * 8 + i);

        return samples;
    }

    protected internal override void OnLoaded() => Tone.Validate(Layers);
}

namespace Velmoria.Engine;

/// <summary>Layered tones that a song plays at any pitch and length.</summary>
public sealed class Instrument : Asset
{
    [Authored] public List<Tone> Layers { get; init; } = [];

    /// <summary>How many frames a note held this long rings for, its release included.</summary>
    internal int FramesFor(float seconds) => Waveform.FramesIn(Layers.Max(layer => layer.EndFor(seconds))) + 2;

    /// <summary>Adds the note to samples that start silent, and are as long as <see cref="FramesFor"/> says.</summary>
    internal void RenderNote(int pitch, float seconds, Span<float> samples)
    {
        for (var i = 0; i < Layers.Count; i++)
            Layers[i].AddTo(samples, seconds, pitch - NoteName.A4, seed: pitch * 8 + i);
    }

    protected internal override void OnLoaded() => Tone.Validate(Layers);
}

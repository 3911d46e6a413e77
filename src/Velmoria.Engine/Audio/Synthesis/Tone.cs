namespace Velmoria.Engine;

/// <summary>One layer of an effect or an instrument: an oscillator, a filter and an envelope.</summary>
public sealed class Tone
{
    /// <summary>Samples between two updates of the pitch, the filter and the envelope.</summary>
    private const int ControlStep = 16;

    [Authored] public WaveShape Wave { get; init; }

    /// <summary>Hertz. In an instrument this is the pitch for the note a4.</summary>
    [Authored] public float Pitch { get; init; } = 440f;

    /// <summary>The pitch, in hertz, to slide to; 0 stays.</summary>
    [Authored] public float To { get; init; }

    /// <summary>Seconds that the pitch and the cutoff take to slide; 0 is the whole note.</summary>
    [Authored] public float Slide { get; init; }

    [Authored] public float Gain { get; init; } = 1f;

    /// <summary>Seconds before the layer begins.</summary>
    [Authored] public float Delay { get; init; }

    /// <summary>Plays the layer once for each entry, that many semitones up.</summary>
    [Authored] public float[] Notes { get; init; } = [0f];

    /// <summary>Seconds between two of the notes; 0 makes a chord.</summary>
    [Authored] public float Step { get; init; }

    /// <summary>Seconds to reach full level.</summary>
    [Authored] public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds to fall from there to the sustain level.</summary>
    [Authored] public float Decay { get; init; } = 0.2f;

    /// <summary>The level, from 0 to 1, while the note is held. At 0 the layer rings out, however long the note is.</summary>
    [Authored] public float Sustain { get; init; }

    /// <summary>Seconds for which an effect holds the note.</summary>
    [Authored] public float Hold { get; init; }

    /// <summary>Seconds to fade once a sustained note is let go.</summary>
    [Authored] public float Release { get; init; } = 0.05f;

    /// <summary>The share of a square wave's cycle that is high.</summary>
    [Authored] public float Duty { get; init; } = 0.5f;

    /// <summary>Cents by which two more oscillators lie above and below; 0 leaves them out.</summary>
    [Authored] public float Detune { get; init; }

    /// <summary>How hard a sine is frequency-modulated, in radians. It fades with the envelope.</summary>
    [Authored] public float Fm { get; init; }

    /// <summary>The modulator's pitch over the tone's: whole numbers are reedy, others ring like metal.</summary>
    [Authored] public float Ratio { get; init; } = 2f;

    /// <summary>Semitones of pitch wobble.</summary>
    [Authored] public float Vibrato { get; init; }

    /// <summary>The depth of the level wobble, from 0 to 1.</summary>
    [Authored] public float Tremolo { get; init; }

    /// <summary>Wobbles per second.</summary>
    [Authored] public float Rate { get; init; } = 5.5f;

    [Authored] public FilterKind Pass { get; init; }

    /// <summary>Hertz; 0 leaves the filter out.</summary>
    [Authored] public float Cutoff { get; init; }

    /// <summary>The cutoff, in hertz, to slide to; 0 stays.</summary>
    [Authored] public float CutoffTo { get; init; }

    /// <summary>From 0 to 1.</summary>
    [Authored] public float Resonance { get; init; }

    /// <summary>Saturation: 0 is clean, 5 is harsh.</summary>
    [Authored] public float Drive { get; init; }

    internal static void Validate(List<Tone> layers)
    {
        if (layers.Count == 0 || !layers.TrueForAll(layer => layer.IsPlayable))
            throw new ContentException("needs layers with notes, no negative time, and pitch, attack, decay and release above 0");
    }

    private bool IsPlayable =>
        Notes.Length > 0 && Pitch > 0f && Attack > 0f && Decay > 0f && Release > 0f && Delay >= 0f && Step >= 0f && Hold >= 0f;

    /// <summary>Seconds until the layer is silent, when its notes are held that long.</summary>
    internal float EndFor(float held) => Delay + Step * (Notes.Length - 1) + NoteLength(held);

    /// <summary>Adds the layer to the samples. What runs past their end comes round to the start.</summary>
    internal void AddTo(Span<float> samples, float held, float semitones, int seed)
    {
        for (var i = 0; i < Notes.Length; i++)
            AddNote(samples, Waveform.FramesIn(Delay + Step * i), held, semitones + Notes[i], (uint)(seed * 64 + i + 1));
    }

    private static float Sweep(float from, float to, float progress) => to > 0f ? from * MathF.Pow(to / from, progress) : from;

    private float NoteLength(float held) => Sustain > 0f ? held + Release : Attack + Decay;

    private float EnvelopeAt(float time, float held)
    {
        var left = Math.Clamp(1f - (time - Attack) / Decay, 0f, 1f);
        var level = MathF.Min(time / Attack, 1f) * float.Lerp(Sustain, 1f, left * left * left);
        return Sustain > 0f ? level * Math.Clamp(1f - (time - held) / Release, 0f, 1f) : level;
    }

    private void AddNote(Span<float> samples, int start, float held, float semitones, uint seed)
    {
        var length = NoteLength(held);
        var frames = Waveform.FramesIn(length);
        var spread = MathF.Pow(2f, Detune / 1200f);
        var main = new Oscillator(Wave, Duty, seed);
        var sharp = new Oscillator(Wave, Duty, seed + 1000, phase: 0.21f);
        var flat = new Oscillator(Wave, Duty, seed + 2000, phase: 0.87f);
        var modulator = new Oscillator(WaveShape.Sine, Duty, seed);
        Filter filter = default;
        var level = 0f;
        var index = start % samples.Length;
        for (var frame = 0; frame < frames; frame += ControlStep)
        {
            var count = Math.Min(ControlStep, frames - frame);
            var time = (float)(frame + count) / Waveform.Rate;
            var progress = MathF.Min(time / (Slide > 0f ? Slide : length), 1f);
            var wobble = MathF.Sin(MathF.Tau * Rate * time);
            var hertz = Sweep(Pitch, To, progress) * MathF.Pow(2f, (semitones + Vibrato * wobble) / 12f);
            var step = MathF.Min(hertz / Waveform.Rate, 0.45f);
            var ramp = (EnvelopeAt(time, held) * (1f - Tremolo * (0.5f - 0.5f * wobble)) - level) / count;
            filter.Tune(Sweep(Cutoff, CutoffTo, progress), Resonance);
            for (var i = 0; i < count; i++)
            {
                level += ramp;
                var bend = Fm > 0f ? Fm * level * modulator.Next(step * Ratio % 1f) : 0f;
                var sample = main.Next(step, bend);
                if (Detune > 0f)
                    sample = 0.7f * sample + 0.4f * (sharp.Next(step * spread, bend) + flat.Next(step / spread, bend));

                sample = sample * (1f + Drive) / (1f + Drive * MathF.Abs(sample));
                samples[index] += Gain * level * (Cutoff > 0f ? filter.Next(sample, Pass) : sample);
                index = index + 1 < samples.Length ? index + 1 : 0;
            }
        }
    }
}

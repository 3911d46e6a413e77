namespace Velmoria.Engine;

/// <summary>A group of sources that share a volume and effects. Volume and pitch also reach the buses below it.</summary>
public sealed class AudioBus : Asset
{
    /// <summary>The cutoff, in hertz, from which the low-pass filter lets everything through.</summary>
    public const float OpenCutoff = 22000f;

    [Authored] public AudioBus? Parent { get; init; }

    /// <summary>Decibels.</summary>
    [Authored] public float Volume { get; set; }

    /// <summary>Playback speed: 0.5 is an octave down.</summary>
    [Authored] public float Pitch { get; set; } = 1f;

    /// <summary>From 0 (clean) to 1.</summary>
    [Authored] public float Distortion { get; set; }

    /// <summary>Hertz.</summary>
    [Authored] public float LowPassCutoff { get; set; } = OpenCutoff;

    internal float TotalGain => Decibels.ToRatio(Volume) * (Parent?.TotalGain ?? 1f);

    internal float TotalPitch => Pitch * (Parent?.TotalPitch ?? 1f);

    protected internal override void OnLoaded()
    {
        var seen = new HashSet<AudioBus>();
        for (AudioBus? bus = this; bus is not null; bus = bus.Parent)
        {
            if (!seen.Add(bus))
                throw new ContentException("the bus's parents form a cycle");
        }
    }
}

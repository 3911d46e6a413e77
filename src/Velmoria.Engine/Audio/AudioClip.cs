namespace Velmoria.Engine;

/// <summary>
/// Something that can be played. Its length is known at once; its samples are made only if they will be heard. A sound's are
/// kept once made; a song is rendered as it plays, and never kept whole.
/// </summary>
public abstract class AudioClip : Asset
{
    private Task<Waveform>? _rendering;

    /// <summary>How far a positioned play swings to the side: 0 keeps it centred, 1 reaches one speaker.</summary>
    [Authored] public float PanWidth { get; set; } = 0.6f;

    /// <summary>Seconds.</summary>
    public abstract float Length { get; }

    /// <summary>Computes the samples, the same ones each time. It reads only authored data, so any thread may call it.</summary>
    public abstract Waveform Render();

    internal Task<Waveform> RenderInBackground() => _rendering ??= Task.Run(Render);
}

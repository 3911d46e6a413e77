namespace Velmoria;

/// <summary>A sound effect, and how the <see cref="AudioSystem"/> plays it.</summary>
public sealed class Sound : Asset
{
    [Authored] private AudioClip? _clip;
    [Authored] private float _volume = 0.5f;

    /// <summary>The least and the most that is added to a pitch of 1 at each play.</summary>
    [Authored] private Vector2 _pitchRandomVariation = new(-0.05f, 0.05f);

    [Authored] private bool _loop;

    /// <summary>Whether the sound's own distance curve replaces the shared one.</summary>
    [Authored] private bool _customRolloff;

    /// <summary>Volume over the distance from the listener, both from 0 to 1.</summary>
    [Authored] private Curve? _distanceCurveNormalized;

    public AudioClip? Clip
    {
        get => _clip;
        set => _clip = value;
    }

    public bool Loop => _loop;

    public bool CustomRolloff => _customRolloff;

    public Curve? DistanceCurveNormalized => _distanceCurveNormalized;

    public void Setup(SoundSource audioSource)
    {
        audioSource.Clip = _clip;
        audioSource.Volume = _volume;
        audioSource.Pitch = 1f + Rng.Range(_pitchRandomVariation.X, _pitchRandomVariation.Y);
        audioSource.Loop = _loop;
    }
}

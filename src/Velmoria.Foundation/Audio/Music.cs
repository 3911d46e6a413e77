/*
 * Holds the authored clip, volume and loop flag of a track; Setup copies these three onto a sound
 * source and assigns nothing else there.
 */
namespace Velmoria;

/// <summary>A track, and how the <see cref="AudioSystem"/> plays it.</summary>
public sealed class Music : Asset
{
    [Authored] private AudioClip _clip = null!;
    [Authored] private float _volume = 0.5f;
    [Authored] private bool _loop;

    public AudioClip Clip => _clip;

    public float Volume => _volume;

    public bool Loop => _loop;

    public void Setup(SoundSource audioSource)
    {
        audioSource.Clip = _clip;
        audioSource.Volume = _volume;
        audioSource.Loop = _loop;
    }
}

namespace Velmoria.Presentation;

/// <summary>A sound and where to play it, for components to embed.</summary>
public sealed class SoundPlayer
{
    [Authored] private Sound? _soundParameters;
    [Authored] private PlayPosition _position;
    [Authored] private Transform? _tr;

    /// <summary>From the transform, in units.</summary>
    [Authored] private Vector2 _offset;

    /// <summary>Whether the sound has a place in the world.</summary>
    public enum PlayPosition
    {
        IgnorePosition,
        AtPosition,
    }

    public void Play(AudioSystem audioSystem)
    {
        if (_position == PlayPosition.AtPosition && _tr is not null)
            audioSystem.Play(_soundParameters, _tr.Position + _offset);
        else
            audioSystem.Play(_soundParameters);
    }
}

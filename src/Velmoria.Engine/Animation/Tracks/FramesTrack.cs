namespace Velmoria.Engine;

/// <summary>Shows the frames of one sprite in turn, round and round.</summary>
public sealed class FramesTrack : KeyedTrack<Sprite>
{
    [Authored] private Sprite _sprite = null!;

    /// <summary>Frames a second.</summary>
    [Authored] private float _fps = 10f;

    /// <summary>A hair short of one round, so that a clip that does not loop rests on the last frame.</summary>
    internal override float End => (_sprite.Frames.Count - 0.001f) / _fps;

    internal override void Validate()
    {
        if (_fps <= 0f)
            throw new ContentException($"The track of {Drives} needs a frame rate above 0.");
    }

    private protected override Sprite ValueAt(float time) => _sprite.Frames[(int)(time * _fps) % _sprite.Frames.Count];
}

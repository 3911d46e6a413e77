namespace Velmoria.Engine;

/// <summary>Values over time for an object and its children, and methods to call on the way.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>Seconds. By default, up to the last key or event.</summary>
    [Authored] private float? _length;

    [Authored] private AnimationTrack[] _tracks = [];
    [Authored] private AnimationCue[] _events = [];

    [Authored] public bool Loop { get; private set; }

    /// <summary>Seconds.</summary>
    public float Length { get; private set; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    public IReadOnlyList<AnimationCue> Events => _events;

    /// <summary>Poses an object as this clip has it at a time in seconds. It needs no animator and calls no events.</summary>
    public void Sample(SceneObject target, float time) => new BoundClip(this, target).Apply(Maths.Clamp(time, 0f, Length));

    protected internal override void OnLoaded()
    {
        foreach (var track in _tracks)
            track.Validate();

        _events = [.. _events.OrderBy(cue => cue.Time)];
        Length = _length ?? _tracks.Select(track => track.End).Concat(_events.Select(cue => cue.Time)).DefaultIfEmpty().Max();
    }
}

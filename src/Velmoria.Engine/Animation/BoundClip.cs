namespace Velmoria.Engine;

/// <summary>A clip's tracks, tied to the members that they drive on one object.</summary>
public sealed class BoundClip
{
    private readonly List<IBoundTrack> _tracks = [];

    public BoundClip(AnimationClip clip, SceneObject root)
    {
        foreach (var track in clip.Tracks)
        {
            if (track.Bind(root) is { } bound)
                _tracks.Add(bound);
            else
                Log.Error($"The clip {clip.Name} drives {track.Drives}, which {root.Name} does not have.");
        }
    }

    /// <summary>Notes what the members hold now, for <see cref="Restore"/>.</summary>
    public void Remember()
    {
        foreach (var track in _tracks)
            track.Remember();
    }

    public void Apply(float time)
    {
        foreach (var track in _tracks)
            track.Apply(time);
    }

    public void Restore()
    {
        foreach (var track in _tracks)
            track.Restore();
    }
}

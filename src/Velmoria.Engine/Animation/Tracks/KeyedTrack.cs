namespace Velmoria.Engine;

/// <summary>A track of keys that ascend by time. It holds the first value before them and the last after.</summary>
public abstract class KeyedTrack<T> : AnimationTrack
{
    [Authored] private Key[] _keys = [];

    /// <summary>How it gets from each key to the next, where the values can be blended.</summary>
    [Authored] private KeyEase _ease;

    internal override float End => _keys[^1].Time;

    internal override void Validate()
    {
        if (_keys.Length == 0 || _keys.Zip(_keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ContentException($"The track of {Drives} needs keys that ascend by time.");
    }

    internal override IBoundTrack? Bind(SceneObject root) =>
        Drives.Find<T>(root) is var (owner, access) ? new Bound(this, owner, access) : null;

    private protected virtual T Blend(T from, T to, float t) => from;

    private protected virtual T ValueAt(float time)
    {
        for (var i = 0; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[Math.Max(i - 1, 0)], _keys[i]);
            if (time < to.Time)
                return Blend(from.Value, to.Value, _ease.Apply(Maths.InverseLerp(from.Time, to.Time, time)));
        }

        return _keys[^1].Value;
    }

    /// <summary>A value at a time in seconds.</summary>
    public readonly record struct Key([field: Authored] float Time, [field: Authored] T Value);

    private sealed class Bound(KeyedTrack<T> track, EngineObject owner, MemberAccess<T> access) : IBoundTrack
    {
        private T _original = default!;

        public void Remember() => _original = access.Get(owner);

        public void Apply(float time) => Write(track.ValueAt(time));

        public void Restore() => Write(_original);

        private void Write(T value)
        {
            if (owner.Exists())
                access.Set(owner, value);
        }
    }
}

namespace Velmoria.Engine;

/// <summary>
/// A point of view that the <see cref="CameraRig"/> can take. The enabled one of the highest priority is shown.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Seconds that it trails its target by. 0 keeps it exactly on it.</summary>
    [Authored] private float _damping;

    [Authored] private Vector2 _offset;

    private bool _hasCaughtUp;

    /// <summary>Among equals, the one that was enabled last wins.</summary>
    [Authored] public int Priority { get; set; }

    /// <summary>Half the height of the view, in units.</summary>
    [Authored] public float Size { get; set; } = 1f;

    [Authored] public Transform? Follow { get; set; }

    /// <summary>In the order in which they were enabled.</summary>
    internal static List<VirtualCamera> Candidates { get; } = [];

    /// <summary>Jumps there, with no trailing.</summary>
    public void ForcePosition(Vector2 position) => Transform.Position = position;

    internal void Track(float seconds)
    {
        if (!Follow.Exists())
            return;

        var share = _damping > 0f && _hasCaughtUp ? 1f - MathF.Exp(-seconds / _damping) : 1f;
        Transform.Position = Vector2.Lerp(Transform.Position, Follow.Position + _offset, share);
        _hasCaughtUp = true;
    }

    protected override void OnEnabled()
    {
        _hasCaughtUp = false;
        Candidates.Add(this);
    }

    protected override void OnDisabled() => Candidates.Remove(this);
}

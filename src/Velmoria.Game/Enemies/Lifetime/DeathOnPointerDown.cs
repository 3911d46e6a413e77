namespace Velmoria.Enemies;

/// <summary>Dies when it is tapped or clicked.</summary>
public sealed class DeathOnPointerDown : Component
{
    /// <summary>An image at least this opaque keeps a tap for the interface.</summary>
    private const float OpaqueAlpha = 0.9f;

    [Authored] private Health _health = null!;
    [Authored] private Collider _coll = null!;

    /// <summary>Its value is the place of the press on the screen.</summary>
    [Authored] private InputAction _pointerDown = null!;

    private readonly List<Widget> _results = [];

    protected override void OnStarted() => _pointerDown.Performed += TryKill;

    protected override void OnDestroyed() => _pointerDown.Performed -= TryKill;

    private void TryKill()
    {
        if (Time.Scale == 0f)
            return;

        UIEvents.HitTest(_pointerDown.Value, _results);
        if (_results.Exists(widget => widget is Image { Color.A: >= OpaqueAlpha }))
            return;

        var point = MainCameraReference.Camera.ScreenToWorld(_pointerDown.Value);
        if (Vector2.DistanceSquared(_coll.ClosestPoint(point), point) < 1e-8f)
            _health.Die();
    }
}

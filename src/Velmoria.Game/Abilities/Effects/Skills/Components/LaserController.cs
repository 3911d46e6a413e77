namespace Velmoria.Abilities;

/// <summary>Grows a beam from its object, which hurts whatever it touches, and ends it at its full length.</summary>
public sealed class LaserController : Component
{
    [Authored] private Health _health = null!;
    [Authored] private LineRenderer _lineRenderer = null!;
    [Authored] private EdgeCollider _edgeCollider = null!;

    /// <summary>Units per second.</summary>
    [Authored] private float _speed = 4f;

    /// <summary>Units.</summary>
    [Authored] private float _maxDistance = 5f;

    /// <summary>In the object's own space.</summary>
    [Authored] private Vector2 _direction = Vector2.UnitY;

    private Vector2 _localCurrentPosition;

    [Authored] public DamagerCollider DamagerCollider { get; private set; } = null!;

    public void SetDirection(Vector2 direction) => _direction = direction;

    protected override void OnCreated() => Redraw();

    protected override void OnPhysicsStep()
    {
        if (_localCurrentPosition.Length() >= _maxDistance)
        {
            _health.Suicide();
            return;
        }

        _localCurrentPosition += _direction * _speed * Time.PhysicsStep;
        Redraw();
    }

    private void Redraw()
    {
        _lineRenderer.Points.Clear();
        _lineRenderer.Points.Add(Vector2.Zero);
        _lineRenderer.Points.Add(_localCurrentPosition);
        _edgeCollider.SetPoints(Vector2.Zero, _localCurrentPosition);
        _edgeCollider.Radius = _lineRenderer.Width / 2f;
    }
}

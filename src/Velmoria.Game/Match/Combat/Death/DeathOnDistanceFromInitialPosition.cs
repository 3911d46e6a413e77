namespace Velmoria.Match;

/// <summary>Ends its entity once it is far enough from where it started.</summary>
public sealed class DeathOnDistanceFromInitialPosition : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathKind _deathKind = new();

    /// <summary>Units.</summary>
    [Authored, ShortForm] private float _distance = 5f;

    private RememberedPoint _initialPos;

    protected override void OnStarted() => _initialPos = new RememberedPoint(Transform.Position);

    protected override void OnLateFrame()
    {
        if (Vector2.DistanceSquared(Transform.Position, _initialPos.Position) >= _distance * _distance)
            _deathKind.Execute(_health);
    }
}

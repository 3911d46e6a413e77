namespace Velmoria.Match;

/// <summary>Ends its entity when it is out of sight.</summary>
public sealed class DeathOnRendererOffScreen : Component
{
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Health _health = null!;
    [Authored] private DeathKind _deathKind = new();

    /// <summary>Spares it until it has been in sight once.</summary>
    [Authored] private bool _waitUntilInside;

    private bool _hasBeenInside;

    // Not at creation: the registries have yet to hear of the entity then, and would never hear that it has gone.
    protected override void OnFrame()
    {
        if (_sr.IsInsideCamera(MainCameraReference.Camera))
            _hasBeenInside = true;
        else if (_hasBeenInside || !_waitUntilInside)
            _deathKind.Execute(_health);
    }
}

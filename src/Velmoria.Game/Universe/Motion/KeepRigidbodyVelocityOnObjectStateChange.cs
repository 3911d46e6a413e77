namespace Velmoria.Cosmos;

/// <summary>Wakes a body with the very motion that it was put to sleep with.</summary>
public sealed class KeepRigidbodyVelocityOnObjectStateChange : Component
{
    [Authored] private Body _rb = null!;

    private Vector2 _previousVelocity;
    private float _previousAngularVelocity;
    private bool _isEnabled = true;

    protected override void OnEnabled()
    {
        if (_isEnabled)
            return;

        _isEnabled = true;
        _rb.Velocity = _previousVelocity;
        _rb.AngularVelocity = _previousAngularVelocity;
    }

    protected override void OnDisabled()
    {
        _isEnabled = false;
        _previousVelocity = _rb.Velocity;
        _previousAngularVelocity = _rb.AngularVelocity;
    }
}

namespace Velmoria.Enemies;

/// <summary>Moves along one direction, as bullets and asteroids do.</summary>
public sealed class DirectionalMovement : Movement
{
    [Authored] private Vector2 _direction = Vector2.UnitY;

    /// <summary>Draws a direction between up and right instead.</summary>
    [Authored] private bool _randomDirection;

    [Authored] private AccountRotation _accountForRotation = AccountRotation.FollowRotation;

    /// <summary>The spin of a mover whose direction takes no account of its rotation.</summary>
    [Authored] private InPlaceRotation _inPlaceRotation;

    /// <summary>Chooses a random spin once, rather than on every step.</summary>
    [Authored] private bool _cacheInPlaceRotation = true;

    /// <summary>Degrees a second.</summary>
    [Authored] private float _rotationSpeed;

    private Vector2 _velocity;
    private float _inPlaceRotationStep;

    public enum AccountRotation
    {
        /// <summary>The direction is the world's.</summary>
        None = -1,

        /// <summary>The direction is the body's own.</summary>
        FollowRotation = 1,

        /// <summary>The direction is the world's, and the body travels tail first.</summary>
        OverrideRotation = 2,
    }

    public enum InPlaceRotation
    {
        None = 0,
        Left = 1,
        Right = 2,
        Random = 3,
    }

    /// <summary>The displacement of the last step, rather than of a second.</summary>
    public override Vector2 GetVelocity() => _velocity;

    protected override void OnCreated()
    {
        base.OnCreated();
        _direction = (_randomDirection ? new Vector2(Rng.Value, Rng.Value) : _direction).Normalized;
        if (_cacheInPlaceRotation)
            _inPlaceRotationStep = DrawSpin();
    }

    protected override void OnPhysicsStep()
    {
        if (IsStopped)
            return;

        var direction = _direction;
        switch (_accountForRotation)
        {
            case AccountRotation.None:
                Rb.Rotation += (_cacheInPlaceRotation ? _inPlaceRotationStep : DrawSpin()) * Time.PhysicsStep;
                break;
            case AccountRotation.FollowRotation:
                direction = _direction.Rotated(Rb.Rotation);
                break;
            case AccountRotation.OverrideRotation:
                Rb.Rotation = (-_direction).Angle - 90f;
                break;
        }

        _velocity = direction * (Speed.Value * Time.PhysicsStep);
        Rb.Position += _velocity;
    }

    private float DrawSpin() => _inPlaceRotation switch
    {
        InPlaceRotation.Left => _rotationSpeed,
        InPlaceRotation.Right => -_rotationSpeed,
        InPlaceRotation.Random => Rng.Value > 0.5f ? -_rotationSpeed : _rotationSpeed,
        _ => 0f,
    };
}

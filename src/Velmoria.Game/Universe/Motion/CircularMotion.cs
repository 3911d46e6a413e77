namespace Velmoria.Cosmos;

/// <summary>Carries an object around a pivot, at the distance that it had when the motion began.</summary>
public abstract class CircularMotion : Component
{
    [Authored] private bool _beginAuto;

    /// <summary>Degrees added to the object's rotation.</summary>
    [Authored] private float _angleDegreesOffset;

    [Authored] private bool _updateRotation = true;

    private bool _motion;
    private float _radius;
    private float _currentAngleRadians;

    /// <summary>Radians a second, counter-clockwise.</summary>
    [Authored] public float AngularVelocityRadians { get; set; }

    protected abstract Vector2 Position { get; }

    /// <summary>None once the pivot is gone.</summary>
    protected abstract Vector2? PivotPosition { get; }

    public void BeginMotion()
    {
        if (_motion || PivotPosition is not { } pivot)
            return;

        _motion = true;
        var offset = Position - pivot;
        _radius = offset.Length();
        _currentAngleRadians = MathF.Atan2(offset.Y, offset.X);
        Advance(0f);
    }

    protected override void OnStarted()
    {
        if (_beginAuto)
            BeginMotion();
    }

    protected void Advance(float seconds)
    {
        if (!_motion || PivotPosition is not { } pivot)
            return;

        _currentAngleRadians = Maths.Repeat(_currentAngleRadians + AngularVelocityRadians * seconds, MathF.Tau);
        float degrees = _currentAngleRadians * Maths.RadiansToDegrees;
        Place(pivot + Vector2.FromAngle(degrees) * _radius, _updateRotation ? degrees + _angleDegreesOffset : null);
    }

    protected abstract void Place(Vector2 position, float? rotation);
}

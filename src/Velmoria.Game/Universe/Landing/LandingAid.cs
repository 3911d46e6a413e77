namespace Velmoria.Cosmos;

/// <summary>Turns a coasting ship's tail towards the planet that it is falling to.</summary>
public sealed class LandingAid : Component
{
    /// <summary>Nearer than this, in units, the ship has landed.</summary>
    private const float TouchingDistance = 0.001f;

    [Authored] private Body _rb = null!;
    [Authored] private PlayerMovement _playerMovement = null!;

    /// <summary>Units.</summary>
    [Authored] private float _minDistanceToSurfaceToBeginAid;

    /// <summary>A ship turned further than this, counter-clockwise, gets no help.</summary>
    [Authored] private float _minDegreesDifferenceToExcludeAid = 150f;

    /// <summary>Degrees a second: where the aid begins, and at the surface.</summary>
    [Authored] private Vector2 _degreesRotationSpeed = new(1f, 50f);

    protected override void OnFrame()
    {
        if (_playerMovement.IsThrusting)
            return;

        var (_, distance) = NearestCelestialObjectHandler.Instance.TryGetNearestPlanet(out var planet);
        if (planet is null || distance < TouchingDistance || distance > _minDistanceToSurfaceToBeginAid)
            return;

        float upright = (_rb.Position - planet.Rb.Position).Heading;
        if (Maths.DeltaAngle(upright, _rb.Rotation) > _minDegreesDifferenceToExcludeAid)
            return;

        float speed = Maths.Lerp(_degreesRotationSpeed.Y, _degreesRotationSpeed.X, distance / _minDistanceToSurfaceToBeginAid);
        _rb.Rotation = Maths.MoveTowardsAngle(_rb.Rotation, upright, speed * Time.Delta);
    }
}

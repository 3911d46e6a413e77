/*
 * Puts a moon in orbit round its pivot and keeps its lit side turned that way; SetOrbitalVelocity
 * has to run before the first VisualUpdate, which reads the pivot's position.
 */
namespace Velmoria.Cosmos;

/// <summary>Circles a planet, and is lit by it.</summary>
public sealed class Moon : CelestialObject
{
    [Authored] private RevolutionMovement _revolutionMovement = null!;

    private float _fakeDepth;

    public CelestialObject Pivot { get; private set; } = null!;

    public float OriginalDistanceWithPivot { get; private set; }

    public void SetOrbitalVelocity(CelestialObject pivotCelestialObject, float distanceWithPivot)
    {
        Pivot = pivotCelestialObject;
        OriginalDistanceWithPivot = distanceWithPivot;
        _revolutionMovement.GravityAttractor = pivotCelestialObject.GravityAttractor;
        _revolutionMovement.ApplyInitialVelocity(distanceWithPivot);
    }

    protected override void SetSurfaceStaticVisualProperties()
    {
        // Drawn once from the seeded Rng, so the depth does not flicker between frames and is the
        // same for the same seed.
        _fakeDepth = Rng.NextFloat(0f, MaxLightDepth);
        base.SetSurfaceStaticVisualProperties();
    }

    protected override void SetSurfaceDynamicVisualProperties() => FaceLight(Pivot.Rb.Position, _fakeDepth);
}

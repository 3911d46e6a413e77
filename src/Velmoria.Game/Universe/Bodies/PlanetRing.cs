namespace Velmoria.Cosmos;

/// <summary>
/// A planet's ring. It dims as the planet is harvested, and a gas planet's goes with its cloud. Its light is the one that the
/// planet had when the ring started, even after the planet turns to another crucible.
/// </summary>
public sealed class PlanetRing : Component
{
    private const float MaxDimming = 0.75f;

    [Authored] private Planet _planet = null!;
    [Authored] private SpriteRenderer _sr = null!;

    protected override void OnStarted()
    {
        _sr.Material = _planet.Kind.RingMaterial;
        _sr.Values.Set(CelestialShaderKeys.Seed, _planet.VisualSeed);
        _sr.Values.Set(CelestialShaderKeys.Rotation, _planet.AxisRotation);
        _sr.Values.Set(CelestialShaderKeys.Pixels, _planet.PixelSize);
        _sr.Values.Set(CelestialShaderKeys.RotationSpeed, _planet.RotationSpeed / 2f);
        _sr.Values.Set(CelestialShaderKeys.LightOriginX, _planet.LightOrigin.X);
        _sr.Values.Set(CelestialShaderKeys.LightOriginY, _planet.LightOrigin.Y);
    }

    protected override void OnFrame()
    {
        _sr.Values.Set(CelestialShaderKeys.Strength, 1f - MaxDimming * Maths.Clamp01(_planet.State.Resources.GetDepletion()));
        if (_planet.PlanetType == Planet.Type.Gaseous)
            _sr.Values.Set(CelestialShaderKeys.Alpha, 1f - Maths.Clamp01(_planet.State.Restoration));
    }
}

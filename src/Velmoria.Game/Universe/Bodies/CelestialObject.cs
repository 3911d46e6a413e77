namespace Velmoria.Cosmos;

/// <summary>A star, planet or moon: one pixel, scaled to its size and painted by its kind's shader.</summary>
public abstract class CelestialObject : Component
{
    /// <summary>How far the light may move from a body's edge towards its middle, from 0 to 1.</summary>
    protected const float MaxLightDepth = 0.8f;

    /// <summary>The halo.</summary>
    [Authored] private SpriteRenderer? _lightSr;

    [Authored] public GravityAttractor GravityAttractor { get; private set; } = null!;

    [Authored] public SpriteRenderer Sr { get; private set; } = null!;

    [Authored] public Body Rb { get; private set; } = null!;

    [Authored] public Health Health { get; private set; } = null!;

    [Authored] public CircleCollider Surface { get; private set; } = null!;

    /// <summary>The share of the diameter that counts towards the mass.</summary>
    [Authored] public float CoreMassRatio { get; private set; } = 1f;

    public Transform Tr => Transform;

    public CelestialObjectKind Kind { get; private set; } = null!;

    /// <summary>The diameter.</summary>
    public int PixelSize { get; private set; }

    /// <summary>The diameter, in units.</summary>
    public float Size => PixelSize / Sr.Sprite!.PixelsPerUnit;

    public float Radius => Size / 2f;

    public float RotationSpeed { get; private set; }

    /// <summary>Whether it is near enough to the camera to be drawn and simulated.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The brightest point, from 0 to 1 across the surface.</summary>
    public Vector2 LightOrigin { get; private set; }

    public float VisualSeed { get; private set; }

    /// <summary>The tilt, in radians.</summary>
    public float AxisRotation { get; private set; }

    public int UniqueIndex { get; private set; }

    public Random Rng { get; private set; } = null!;

    protected ShaderValues SurfacePropertyBlock => Sr.Values;

    protected ShaderValues? LightPropertyBlock => _lightSr?.Values;

    public static float GetMass(float density, float pixelSize, float coreMassRatio) =>
        MathF.Pow(pixelSize * coreMassRatio, 2.2f) * 0.03f * density;

    public virtual void Setup(CelestialObjectKind kind, int seed, int size, int uniqueIndex)
    {
        Rng = new Random(seed);
        Kind = kind;
        VisualSeed = Rng.NextFloat(1f, 10f);
        Sr.Material = kind.Material;
        UniqueIndex = uniqueIndex;
        PixelSize = size;
        Transform.LocalScale = new Vector2(size);
        RotationSpeed = Rng.NextFloat() * 0.5f + 100f / (2f * size) + 1f;

        // Half of all bodies are upside down, and so turn the other way.
        float tilt = Rng.NextFloat(-45f, 45f);
        if (Rng.NextBool())
            tilt = (tilt >= 0f ? 180f : -180f) - tilt;
        AxisRotation = tilt * Maths.DegreesToRadians;

        Rb.Mass = GetMass(kind.Density, size, CoreMassRatio);
        SetSurfaceStaticVisualProperties();
        if (_lightSr is null)
            return;

        var haloScale = _lightSr.Transform.LocalScale;
        _lightSr.Values.Set(CelestialShaderKeys.LocalScale, (haloScale.X + haloScale.Y) / 2f);
        _lightSr.Values.Set(CelestialShaderKeys.PrimaryColor, kind.Light.PrimaryColor);
        _lightSr.Values.Set(CelestialShaderKeys.SecondaryColor, kind.Light.SecondaryColor);
    }

    public void VisualUpdate()
    {
        if (LightPropertyBlock is { } light)
            SetLightDynamicVisualProperties(light);
        SetSurfaceDynamicVisualProperties();
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        Object.SetActive(active);
    }

    /// <summary>Zero for a point inside.</summary>
    public float GetDistanceToSurface(Vector2 point) => Vector2.Distance(point, Surface.ClosestPoint(point));

    protected virtual void SetSurfaceDynamicVisualProperties()
    {
    }

    protected virtual void SetLightDynamicVisualProperties(ShaderValues light)
    {
    }

    protected virtual void SetSurfaceStaticVisualProperties()
    {
        SurfacePropertyBlock.Set(CelestialShaderKeys.Seed, VisualSeed);
        SurfacePropertyBlock.Set(CelestialShaderKeys.Pixels, PixelSize);
        SurfacePropertyBlock.Set(CelestialShaderKeys.RotationSpeed, RotationSpeed);
        SurfacePropertyBlock.Set(CelestialShaderKeys.Rotation, AxisRotation);
    }

    /// <summary>
    /// Lights the side of the surface that faces a point. With more depth, the light comes more from the viewer. The halo is
    /// not told.
    /// </summary>
    protected void FaceLight(Vector2 point, float depth)
    {
        var middle = new Vector2(0.5f);
        var origin = (middle + (point - Rb.Position).Normalized / 2f).LerpTo(middle, depth);
        LightOrigin = origin with { X = origin.X * MathF.Cos(depth * Maths.DegreesToRadians) };
        SurfacePropertyBlock.Set(CelestialShaderKeys.LightOriginX, LightOrigin.X);
        SurfacePropertyBlock.Set(CelestialShaderKeys.LightOriginY, LightOrigin.Y);
    }
}

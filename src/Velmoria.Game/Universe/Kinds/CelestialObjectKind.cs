namespace Velmoria.Cosmos;

/// <summary>What all stars, planets or moons of one kind share: look, size, orbit, riches and aliens.</summary>
public abstract class CelestialObjectKind : Asset
{
    [Authored] private int _id;
    [Authored] private CelestialObjectOrbit _celestialObjectOrbit = new();

    /// <summary>In place of the element's.</summary>
    [Authored] private Nebulae? _nebulaeBackgroundOverride;

    /// <summary>In place of the element's.</summary>
    [Authored] private AlienWave? _waveBiomeOverride;

    [Authored] private bool _overrideNebulaeBackground;
    [Authored] private bool _overrideWaveBiome;
    [Authored] private LightProperties _lightProperties = new();
    [Authored] private bool _hasRing;
    [Authored] private Material? _ringMat;
    [Authored] private LightProperties _restoredLightProperties = new();

    /// <summary>Saves hold it, so it never changes.</summary>
    public virtual int Id
    {
        get => _id;
        set => _id = value;
    }

    [Authored] public Material Material { get; private set; } = null!;

    /// <summary>A proper name, the same in every language.</summary>
    [Authored] public string Title { get; private set; } = "";

    [Authored] public CelestialObject Template { get; private set; } = null!;

    [Authored] public CelestialObjectRarity Rarity { get; private set; } = null!;

    /// <summary>Denser bodies are smaller, and heavier for their size.</summary>
    [Authored] public float Density { get; private set; } = 0.3f;

    [Authored] public CelestialObjectElement MainElement { get; private set; } = null!;

    /// <summary>A contaminated planet's look, at the second that equals its restoration.</summary>
    [Authored] public AnimationClip? RestorationClip { get; private set; }

    [Authored] public ExplorationResourcesPresence ExplorationResourcesPresence { get; private set; } = new();

    [Authored] public Planet.Type PlanetType { get; private set; }

    public float MinOrbitRange => _celestialObjectOrbit.OrbitRange.X;

    public float MaxOrbitRange => _celestialObjectOrbit.OrbitRange.Y;

    public LightProperties Light => _lightProperties;

    public LightProperties RestoredLight => _restoredLightProperties;

    public bool HasRing => _hasRing;

    public Material? RingMaterial => _ringMat;

    public Nebulae Nebulae => _overrideNebulaeBackground ? _nebulaeBackgroundOverride! : MainElement.NebulaeBackground;

    public AlienWave AlienWaveBiome => _overrideWaveBiome ? _waveBiomeOverride! : MainElement.AlienWaveBiome;

    /// <summary>The pull at the surface, in units a second squared, that a planet of this kind is meant to have.</summary>
    public FloatRange PlanetGravityAttractionBoundaries => PlanetType == Planet.Type.Gaseous ? new(1.1f, 1.7f) : new(0.9f, 1.4f);

    /// <summary>Poses the material for previews. Bodies in play override all of these values.</summary>
    public void SetMaterialDefaultLook()
    {
        Material.Values.Set(CelestialShaderKeys.LightOriginX, 0.1f);
        Material.Values.Set(CelestialShaderKeys.LightOriginY, 0.75f);
        Material.Values.Set(CelestialShaderKeys.Seed, 5f);
        Material.Values.Set(CelestialShaderKeys.Rotation, 0f);
        Material.Values.Set(CelestialShaderKeys.RotationSpeed, 2f);
    }

    protected override void OnLoaded()
    {
        if (MinOrbitRange < 0f || MaxOrbitRange > 1f || MinOrbitRange >= MaxOrbitRange)
            throw new ContentException("An orbit range rises, within 0 to 1.");
        if ((_hasRing && _ringMat is null)
            || (_overrideNebulaeBackground && _nebulaeBackgroundOverride is null)
            || (_overrideWaveBiome && _waveBiomeOverride is null))
            throw new ContentException("A ring or an override is switched on, but not given.");
    }

    /// <summary>The colours of a body's halo.</summary>
    public sealed class LightProperties
    {
        /// <summary>Next to the surface.</summary>
        [Authored] public Color PrimaryColor { get; private set; } = Color.White;

        /// <summary>Further out.</summary>
        [Authored] public Color SecondaryColor { get; private set; } = Color.White;
    }
}

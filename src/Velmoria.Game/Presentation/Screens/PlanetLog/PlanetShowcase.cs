namespace Velmoria.Presentation;

/// <summary>The settings of a parade of planet kinds. It has no behaviour of its own.</summary>
public sealed class PlanetShowcase : Component
{
    [Authored] public StarfieldVisualHandler? StarfieldVisualHandler { get; private set; }

    [Authored] public PlanetPreview? PlanetPreview { get; private set; }

    [Authored] public AnimationClip? Animation { get; private set; }

    [Authored] public CelestialObjectKind? Kind { get; private set; }

    [Authored] public bool PreviewWithNebulae { get; private set; }

    [Authored] public CelestialObjectKind[] ShowcaseKinds { get; private set; } = [];

    /// <summary>Seconds.</summary>
    [Authored] public float ShowcaseTimeEachPlanet { get; private set; } = 3f;
}

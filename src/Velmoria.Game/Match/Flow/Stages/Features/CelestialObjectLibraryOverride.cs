namespace Velmoria.Match;

/// <summary>Gives the universe other stars and moons.</summary>
public sealed class CelestialObjectLibraryOverride : StageFeature
{
    [Authored, ShortForm] private CelestialObjectLibrary _libraryOverride = null!;

    public override void Activate(Stage stage) => Universe.Instance.CelestialObjectLibraryOverride = _libraryOverride;
}

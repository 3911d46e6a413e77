namespace Velmoria.Progression;

/// <summary>Leaves only planets of certain elements. Two filters together allow the elements of both.</summary>
public sealed class PlanetElementFilter : RelicEffect
{
    [Authored] private CelestialObjectElement[] _allowedElements = [];

    public override void Apply(RelicContext context) => context.Universe.ForcedPlanetElements.UnionWith(_allowedElements);

    public override DescriptionParams GetDescriptionParameters() => new();
}

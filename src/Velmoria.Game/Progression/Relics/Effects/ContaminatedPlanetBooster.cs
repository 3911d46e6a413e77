/*
 * Adds its authored modifier to the universe's planet contamination chance when the relic is
 * applied, and feeds that modifier's value to the description as the percentage "chance".
 */
namespace Velmoria.Progression;

/// <summary>Changes the chance that a planet is contaminated.</summary>
public sealed class ContaminatedPlanetBooster : RelicEffect
{
    [Authored] private StatModifier _contaminationStatModifier = new();

    public override void Apply(RelicContext context) =>
        context.Universe.PlanetContaminationChance.AddModifier(_contaminationStatModifier);

    public override DescriptionParams GetDescriptionParameters() =>
        new DescriptionParams().Percent("chance", _contaminationStatModifier.Value);
}

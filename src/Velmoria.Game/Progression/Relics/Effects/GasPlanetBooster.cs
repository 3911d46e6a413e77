/*
 * Adds its authored modifier, by default a MultiplierAdd of 1, to the universe's gas planet
 * chance, and gives the description that modifier's value as "chance".
 */
namespace Velmoria.Progression;

/// <summary>Changes the chance that a planet is gaseous.</summary>
public sealed class GasPlanetBooster : RelicEffect
{
    [Authored] private StatModifier _gasStatModifier = new(StatModifier.Kind.MultiplierAdd, 1f);

    public override void Apply(RelicContext context) => context.Universe.GasPlanetChance.AddModifier(_gasStatModifier);

    public override DescriptionParams GetDescriptionParameters() =>
        new DescriptionParams().Percent("chance", _gasStatModifier.Value);
}

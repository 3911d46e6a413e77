/*
 * Replaces the universe's base contamination chance: with the default, 0.2 if the listing stage is
 * being played, else 0.1.
 */
namespace Velmoria.Match;

/// <summary>Makes some planets contaminated.</summary>
public sealed class AddContaminatedPlanets : StageFeature
{
    [Authored] private float _contaminationBaseChance = 0.1f;

    public override void Activate(Stage stage) =>
        Universe.Instance.PlanetContaminationChance.BaseStat = _contaminationBaseChance * Emphasis(stage);
}

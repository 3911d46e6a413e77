/*
 * Assigns the gas planet chance instead of adding to it, so the last such feature activated
 * decides.
 */
namespace Velmoria.Match;

/// <summary>Makes some planets gaseous.</summary>
public sealed class AddGasPlanets : StageFeature
{
    [Authored] private float _gasPlanetChance = 0.1f;

    public override void Activate(Stage stage) => Universe.Instance.GasPlanetChance.BaseStat = _gasPlanetChance * Emphasis(stage);
}

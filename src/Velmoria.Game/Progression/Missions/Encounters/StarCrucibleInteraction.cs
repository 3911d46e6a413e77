namespace Velmoria.Progression;

/// <summary>Counts the star crucibles that are used up.</summary>
public sealed class StarCrucibleInteraction : Mission
{
    protected override void Activate() => PlanetarySystem.OnStarCruciblePowerLoss += Count;

    protected override void Deactivate() => PlanetarySystem.OnStarCruciblePowerLoss -= Count;

    private void Count(StarCrucible crucible) => IncrementProgress(1);
}

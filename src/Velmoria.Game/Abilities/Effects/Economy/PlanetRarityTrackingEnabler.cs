namespace Velmoria.Abilities;

/// <summary>Marks each planet's tracker arrow with the letter of its rarity.</summary>
public sealed class PlanetRarityTrackingEnabler : Ability
{
    public override void Activate(AbilityLocalData data) => PlanetTrackerArrowFactory.Instance.EnableRaritySpecification();

    public override void Deactivate(AbilityLocalData data)
    {
        if (!Scene.IsUnloading)
            PlanetTrackerArrowFactory.Instance.DisableRaritySpecification();
    }
}

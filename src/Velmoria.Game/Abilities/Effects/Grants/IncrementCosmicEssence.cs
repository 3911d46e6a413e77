namespace Velmoria.Abilities;

/// <summary>Gives the ship in play one cosmic essence, which raises its trait by a level at once.</summary>
public sealed class IncrementCosmicEssence : Ability
{
    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams { IsVolatile = true }
            .With("trait-name", SpaceshipSystem.Instance.ActiveSpaceship.Trait.Title.Resolve());

    public override void Activate(AbilityLocalData data)
    {
        var roster = SpaceshipSystem.Instance;
        var ship = roster.ActiveSpaceship;
        roster.CollectEssenceForActiveSpaceship();
        AbilitySystem.Instance.TryUpdateAbility(data.Target, ship.Trait.Ability, roster.GetTotalCosmicEssence(ship));
    }
}

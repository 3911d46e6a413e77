namespace Velmoria.Abilities;

/// <summary>
/// Lets each tier of the talent tree take more upgrades. A level change adds nothing; a deactivation takes back the amount of
/// the level then in force.
/// </summary>
public sealed class ModifyTalentUpgradesAmountPerTier : CounterAbility
{
    [Authored] private LevelInt _additionalUpgradesPerTier = new(1, 0);

    protected override LevelInt Amount => _additionalUpgradesPerTier;

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().With("add-upgrades", Amount.Get(level));

    protected override void OnLevelChanged(LocalData data)
    {
    }

    protected override Action<int> FindCounter(Transform holder)
    {
        var talents = TalentSystem.Instance;
        return change => talents.MaxUpgradesPerTier += change;
    }
}

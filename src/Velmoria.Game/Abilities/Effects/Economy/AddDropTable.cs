namespace Velmoria.Abilities;

/// <summary>Makes the holder drop from one more table when it dies. The level at activation chooses the table.</summary>
public sealed class AddDropTable : Ability<AddDropTable.LocalData>
{
    /// <summary>The first that reaches the level counts; beyond them all, the very first.</summary>
    [Authored] private List<AddDropTableOverride> _dropTablesBasedOnAbilityLevel = [];

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level)
    {
        var parameters = new DescriptionParams();
        foreach (var entry in GetTable(level))
        {
            parameters
                .With("title", entry.Pickup.Title)
                .With("amount", entry.Amount)
                .With("chance", FormatUtility.AbsolutePercentage(entry.Chance))
                .With(entry.Pickup.Effect.GetDescriptionParams(entry.Level));
        }

        return parameters;
    }

    protected override void OnLoaded()
    {
        if (_dropTablesBasedOnAbilityLevel.Count == 0)
            throw new ContentException("It needs at least one table.");
    }

    protected override void Activate(LocalData data)
    {
        data.TableOverride = GetTable(data.Level);
        data.SpawnPickups?.AddTable(data.TableOverride);
    }

    protected override void Deactivate(LocalData data) => data.SpawnPickups?.RemoveTable(data.TableOverride);

    private PickupTable GetTable(int level)
    {
        foreach (var entry in _dropTablesBasedOnAbilityLevel)
        {
            if (entry.UpToLevel >= level)
                return entry.PickupTable;
        }

        return _dropTablesBasedOnAbilityLevel[0].PickupTable;
    }

    /// <summary>The table for the levels up to one.</summary>
    public sealed class AddDropTableOverride
    {
        [Authored] public int UpToLevel { get; private set; }
        [Authored] public PickupTable PickupTable { get; private set; } = null!;
    }

    /// <summary>The table that was added.</summary>
    public sealed class LocalData(Ability ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public SpawnPickupsOnDeath? SpawnPickups { get; } = target.Get<SpawnPickupsOnDeath>();
        public PickupTable TableOverride { get; set; } = null!;
    }
}

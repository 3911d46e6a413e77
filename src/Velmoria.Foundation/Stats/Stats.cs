using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>An entity's stats. Abilities change them through modifiers; a stat can also follow another entity's.</summary>
public sealed class Stats : Component
{
    /// <summary>Base values. An attribute that is left out joins with its default when it is first fetched.</summary>
    [Authored, ShortForm] private Dictionary<StatAttribute, Stat> _statAttributeToStats = [];

    /// <summary>
    /// The defaults fetched since, beside the authored stats rather than in a second copy of them. It is never copied with
    /// the entity.
    /// </summary>
    private Dictionary<StatAttribute, Stat>? _fetchedDefaults;

    private Dictionary<Stat, Copycat>? _copycatStats;

    public static IReadOnlyDictionary<StatAttribute, float> DefaultStats { get; } = new Dictionary<StatAttribute, float>
    {
        [StatAttribute.MeleeDamage] = 10f,
        [StatAttribute.RangedDamage] = 10f,
        [StatAttribute.CriticalChance] = 0f,
        [StatAttribute.CriticalDamage] = 2f,
        [StatAttribute.AttackSpeed] = 1f,
        [StatAttribute.MaxHp] = 100f,
        [StatAttribute.Resistance] = 0f,
        [StatAttribute.Defense] = 0f,
        [StatAttribute.StatusEffectDurationMultiplier] = 1f,
        [StatAttribute.MovementSpeed] = 0.5f,
        [StatAttribute.ExpMultiplier] = 1f,
        [StatAttribute.HealingBonus] = 1f,
        [StatAttribute.EnergyRecharge] = 1f,
        [StatAttribute.BlockRate] = 0f,
        [StatAttribute.PickupRadius] = 0.5f,
        [StatAttribute.HarvestSpeed] = 1f,
        [StatAttribute.HeatResistance] = 0f,
    };

    /// <summary>The object that answers for this one, such as the ship for its bullet.</summary>
    public SceneObject? OwnerOverride { get; set; }

    public SceneObject Owner => OwnerOverride.Exists() ? OwnerOverride : Object;

    /// <summary>The attribute's stat: the same object on every call, so it can be kept.</summary>
    public Stat Fetch(StatAttribute attribute) => TryFind(attribute, out var stat) ? stat : AddDefault(attribute);

    /// <remarks>
    /// A default that nobody fetched is not made just to be read: it would hold nothing but its default value, and every
    /// alien that is hit would carry a few of them, with their share of the table. A stat without modifiers is worth its base.
    /// </remarks>
    public float FetchValue(StatAttribute attribute) =>
        TryFind(attribute, out var stat) ? stat.Value
        : DefaultStats.TryGetValue(attribute, out var baseStat) ? baseStat
        : AddDefault(attribute).Value;

    /// <summary>Sets the attribute's base value from another stat, once.</summary>
    public void SnapshotStat(StatAttribute attribute, Stat statToCopy, float multiplier = 1f) =>
        Fetch(attribute).BaseStat = statToCopy.Value * multiplier;

    /// <summary>Makes the attribute's base value follow another stat for good. A source keeps its first link.</summary>
    public void CopycatStat(StatAttribute attribute, Stat targetStatToCopy, float multiplier = 1f)
    {
        if ((_copycatStats ??= []).TryAdd(targetStatToCopy, new Copycat(attribute, multiplier)))
            targetStatToCopy.OnValueModified += UpdateCopycat;
        SnapshotStat(attribute, targetStatToCopy, multiplier);
    }

    /// <summary>Like <see cref="CopycatStat"/>, but a link from that source to that attribute takes the new multiplier.</summary>
    public void RescaleCopycat(StatAttribute attribute, Stat targetStatToCopy, float multiplier)
    {
        if (_copycatStats is not null && _copycatStats.TryGetValue(targetStatToCopy, out var link)
            && link.StatAttribute == attribute)
            _copycatStats[targetStatToCopy] = link with { Multiplier = multiplier };
        CopycatStat(attribute, targetStatToCopy, multiplier);
    }

    protected override void OnDestroyed() => ClearCopycatHandlers();

    private Stat AddDefault(StatAttribute attribute)
    {
        if (!DefaultStats.TryGetValue(attribute, out var baseStat))
            Log.Warning($"No default value exists for stat: {attribute}.");
        return (_fetchedDefaults ??= [])[attribute] = new Stat(baseStat);
    }

    private bool TryFind(StatAttribute attribute, [NotNullWhen(true)] out Stat? stat) =>
        _statAttributeToStats.TryGetValue(attribute, out stat) || _fetchedDefaults?.TryGetValue(attribute, out stat) == true;

    private void UpdateCopycat(Stat source)
    {
        if (_copycatStats!.TryGetValue(source, out var copycat))
            SnapshotStat(copycat.StatAttribute, source, copycat.Multiplier);
    }

    public void ClearCopycatHandlers()
    {
        if (_copycatStats is null)
            return;

        foreach (var source in _copycatStats.Keys)
            source.OnValueModified -= UpdateCopycat;
        _copycatStats.Clear();
    }

    private readonly record struct Copycat(StatAttribute StatAttribute, float Multiplier);
}

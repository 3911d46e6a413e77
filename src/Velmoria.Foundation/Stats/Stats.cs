using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>An entity's stats. Abilities change them through modifiers; a stat can also follow another entity's.</summary>
public sealed class Stats : Component
{
    /// <summary>Base values. An attribute that is left out joins with its default when it is first fetched.</summary>
    /// <remarks>
    /// Copies share the table, since nothing changes it once it is loaded: its stats are only read, and those that are fetched
    /// are made beside it.
    /// </remarks>
    [Authored, ShortForm, Shared] private Dictionary<StatAttribute, Stat> _statAttributeToStats = NoStats;

    /// <summary>
    /// The authored stats fetched so far, each made from its base value at the first fetch. A copy takes their base values,
    /// as it would have taken them from the table. An entity holds a handful of stats, so a short array, filled from the front,
    /// serves better than a table of its own.
    /// </summary>
    [Authored] private FetchedStat[]? _fetchedAuthored;

    /// <summary>The defaults fetched since, in the same way. They are never copied with the entity.</summary>
    private FetchedStat[]? _fetchedDefaults;

    private Dictionary<Stat, Copycat>? _copycatStats;

    /// <summary>Nothing writes a table, so one empty one serves every entity that content gives none, and costs a copy nothing.</summary>
    private static readonly Dictionary<StatAttribute, Stat> NoStats = [];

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
    public Stat Fetch(StatAttribute attribute) =>
        TryFind(attribute, out var stat) ? stat
        : _statAttributeToStats.TryGetValue(attribute, out var authored)
            ? Add(ref _fetchedAuthored, attribute, new Stat(authored.BaseStat), _statAttributeToStats.Count)
            : AddDefault(attribute);

    /// <remarks>
    /// A default that nobody fetched is not made just to be read: it would hold nothing but its default value, and every
    /// alien that is hit would carry a few of them, with their share of the table. A stat without modifiers is worth its base.
    /// </remarks>
    public float FetchValue(StatAttribute attribute) =>
        TryFind(attribute, out var stat) ? stat.Value
        : _statAttributeToStats.TryGetValue(attribute, out var authored) ? authored.Value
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
        return Add(ref _fetchedDefaults, attribute, new Stat(baseStat), capacity: 4);
    }

    private static Stat Add(ref FetchedStat[]? stats, StatAttribute attribute, Stat stat, int capacity)
    {
        stats ??= new FetchedStat[Math.Max(capacity, 1)];
        var free = 0;
        while (free < stats.Length && stats[free].Stat is not null)
            free++;
        if (free == stats.Length)
            Array.Resize(ref stats, 2 * free);
        stats[free] = new FetchedStat { Attribute = attribute, Stat = stat };
        return stat;
    }

    private static bool TryFind(FetchedStat[]? stats, StatAttribute attribute, [NotNullWhen(true)] out Stat? stat)
    {
        foreach (ref readonly var fetched in stats.AsSpan())
        {
            if (fetched.Stat is null)
                break;
            if (fetched.Attribute == attribute)
            {
                stat = fetched.Stat;
                return true;
            }
        }

        stat = null;
        return false;
    }

    private bool TryFind(StatAttribute attribute, [NotNullWhen(true)] out Stat? stat) =>
        TryFind(_fetchedAuthored, attribute, out stat) || TryFind(_fetchedDefaults, attribute, out stat);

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

    /// <summary>A stat that has been handed out. Copies take its attribute and their own copy of the stat.</summary>
    private struct FetchedStat
    {
        [Authored] public StatAttribute Attribute;
        [Authored] public Stat? Stat;
    }
}

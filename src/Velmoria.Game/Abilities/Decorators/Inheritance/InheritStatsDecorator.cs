/*
 * Passes stats from the owner, or from an entity that a selector finds in its place, to the object
 * or one of its children. Decorate and Upgrade share Inherit, which copies each stat or links it
 * to its source, and then sets who owns the hits. Nothing is changed unless both sides have Stats.
 */
namespace Velmoria.Abilities;

/// <summary>Gives the object shares of its owner's stats, and credits its hits to that owner.</summary>
public sealed class InheritStatsDecorator : ObjectDecorator
{
    /// <summary>
    /// The first attribute is read and the second written, so by default the owner's ranged damage
    /// becomes the object's melee damage.
    /// </summary>
    [Authored]
    private List<StatToInherit> _statsToInherit =
    [
        new(StatAttribute.RangedDamage, StatAttribute.MeleeDamage, new LevelFloat(1f, 0.5f)),
        new(StatAttribute.CriticalChance, StatAttribute.CriticalChance, new LevelFloat(1f, 0.1f)),
        new(StatAttribute.CriticalDamage, StatAttribute.CriticalDamage, new LevelFloat(1f, 0.2f)),
    ];

    /// <summary>Copies the stats once. Otherwise they keep following the owner's.</summary>
    [Authored] private bool _snapshot = true;
    [Authored] private bool _overrideOwner = true;

    /// <summary>Inherits from the first entity that <see cref="_statsPivot"/> finds, if there is one.</summary>
    [Authored] private bool _overrideInheritedStatsPivot;
    [Authored] private Selector? _statsPivot;
    [Authored] private bool _applyToChildGo;
    [Authored] private int _childGoIndex;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level) =>
        Inherit(spawnedObject, owner, level, isUpgrade: false);

    public override void Upgrade(SceneObject spawnedObject, Transform owner, Ability ability, int previousLevel, int level) =>
        Inherit(spawnedObject, owner, level, isUpgrade: true);

    public override DescriptionParams GetDescriptionParameters(int level)
    {
        var parameters = new DescriptionParams();
        // Named after the attribute that is read, such as "critical chance". A second entry that
        // reads the same one is shown as "critical chance-1".
        foreach (var entry in _statsToInherit)
            parameters.Percent(entry.InheritFromStatAttribute.ToString().PascalToSpacedLowercase(), entry.Ratio.Get(level));
        return parameters;
    }

    private void Inherit(SceneObject spawnedObject, Transform owner, int level, bool isUpgrade)
    {
        // The selector must be set when the override is on. If it finds nothing, the real owner
        // remains the source.
        if (_overrideInheritedStatsPivot && _statsPivot!.TrySelectFirst(owner, Selector.TransformsBuffer, out var pivot, level))
            owner = pivot;
        if (!SelfOrChild(spawnedObject, _applyToChildGo, _childGoIndex).TryGet<Stats>(out var stats)
            || !owner.TryGet<Stats>(out var source))
            return;

        foreach (var entry in _statsToInherit)
        {
            var (stat, ratio) = (source.Fetch(entry.InheritFromStatAttribute), entry.Ratio.Get(level));
            // A snapshot is simply taken again on an upgrade, from the source's present value. A
            // linked stat already has its link from Decorate, so an upgrade only changes the
            // ratio.
            if (_snapshot)
                stats.SnapshotStat(entry.ApplyToStatAttribute, stat, ratio);
            else if (isUpgrade)
                stats.RescaleCopycat(entry.ApplyToStatAttribute, stat, ratio);
            else
                stats.CopycatStat(entry.ApplyToStatAttribute, stat, ratio);
        }

        // Takes the owner that the source's stats name, not the source itself. With a pivot, that
        // is the pivot's owner.
        if (_overrideOwner)
            stats.OwnerOverride = source.Owner;
    }

    /// <summary>One of the owner's stats, the object's stat that it becomes, and the share that is taken.</summary>
    public sealed class StatToInherit(StatAttribute from, StatAttribute to, LevelFloat ratio)
    {
        public StatToInherit() : this(StatAttribute.AttackSpeed, StatAttribute.AttackSpeed, new LevelFloat(1f, 0.5f))
        {
        }

        [Authored] public StatAttribute InheritFromStatAttribute { get; private set; } = from;

        [Authored] public StatAttribute ApplyToStatAttribute { get; private set; } = to;

        [Authored] public LevelFloat Ratio { get; private set; } = ratio;
    }
}

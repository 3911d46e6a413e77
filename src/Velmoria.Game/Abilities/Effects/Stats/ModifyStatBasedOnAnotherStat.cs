/*
 * Keeps one modifier on a holder's stat in step with another of its stats. Activate attaches the
 * modifier, values it and then listens for changes of the source stat; Deactivate undoes one such
 * round. Both return on the same missing stats, so the two stay paired.
 */
namespace Velmoria.Abilities;

/// <summary>Changes a stat by a share of another of the holder's stats.</summary>
public sealed class ModifyStatBasedOnAnotherStat : Ability<LocalData>
{
    [Authored] private StatAttribute _statToModify;

    [Authored] public StatAttribute StatToInheritFrom { get; private set; }
    [Authored] public LevelFloat Ratio { get; private set; }
    [Authored] public StatModifier.Kind BuffKind { get; private set; }

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("ratio", Ratio.Get(level));

    /// <summary>Every activation attaches the data's one modifier once more, and listens once more.</summary>
    protected override void Activate(LocalData data)
    {
        if (data.SourceStats is null || data.StatToInheritFrom is null)
            return;

        data.SourceStats.Fetch(_statToModify).AddModifier(data.Mod);
        // The event reports only later changes, so the starting value is computed here.
        data.Evaluate();
        data.StatToInheritFrom.OnValueModified += data.Evaluate;
    }

    protected override void OnLevelChanged(LocalData data) => data.Evaluate();

    protected override void Deactivate(LocalData data)
    {
        // Mirrors the guard in Activate: removing a modifier that was never attached could take an
        // equal one that belongs to somebody else.
        if (data.SourceStats is null || data.StatToInheritFrom is null)
            return;

        data.SourceStats.Fetch(_statToModify).RemoveModifier(data.Mod);
        data.StatToInheritFrom.OnValueModified -= data.Evaluate;
    }

    protected override void OnLoaded()
    {
        // The source's value would otherwise include the very modifier that is computed from it.
        if (_statToModify == StatToInheritFrom)
            throw new ContentException("A stat cannot follow itself.");
    }
}

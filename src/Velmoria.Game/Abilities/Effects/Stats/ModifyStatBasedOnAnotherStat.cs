namespace Velmoria.Abilities;

/// <summary>Changes a stat by a share of another of the holder's stats.</summary>
public sealed class ModifyStatBasedOnAnotherStat : ModifierAbility
{
    [Authored] private StatAttribute _statToModify;

    [Authored] public StatAttribute StatToInheritFrom { get; private set; }
    [Authored] public LevelFloat Ratio { get; private set; }
    [Authored] public StatModifier.Kind BuffKind { get; private set; }

    public override ModifierData GetLocalData(Transform target, int level) =>
        new LocalData(this, target, level, target.Get<Stats>());

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("ratio", Ratio.Get(level));

    protected override void OnLoaded()
    {
        if (_statToModify == StatToInheritFrom)
            throw new ContentException("A stat cannot follow itself.");
    }

    private sealed class LocalData(ModifyStatBasedOnAnotherStat ability, Transform target, int level, Stats? sourceStats)
        : ModifierData(ability, target, level, sourceStats?.Fetch(ability._statToModify), ability.BuffKind, ability.Ratio)
    {
        private readonly Stat? _followed = sourceStats?.Fetch(ability.StatToInheritFrom);

        protected override float Value => Amount * _followed!.Value;

        protected override void Subscribe() => _followed!.OnValueModified += Evaluate;

        protected override void Unsubscribe() => _followed!.OnValueModified -= Evaluate;
    }
}

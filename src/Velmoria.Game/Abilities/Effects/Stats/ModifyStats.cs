namespace Velmoria.Abilities;

/// <summary>Changes any of the holder's stats by amounts that grow with level.</summary>
public sealed class ModifyStats : Ability<ModifyStats.LocalData>
{
    [Authored] private List<LevelStatModification> _modifiers = [];

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level)
    {
        var parameters = new DescriptionParams();
        foreach (var modification in _modifiers)
        {
            var (key, text) = modification.GetFormattedStatParameters(level);
            var (rawKey, amount) = modification.GetRawStatParameters(level);
            parameters.With(key, text).With(rawKey, amount);
        }

        return parameters;
    }

    protected override void Activate(LocalData data)
    {
        if (data.Stats is null)
            return;

        foreach (var modification in _modifiers)
            data.StatModifiers.Add(modification.Apply(data.Stats, data.Level));
    }

    protected override void Deactivate(LocalData data)
    {
        for (var i = Math.Min(_modifiers.Count, data.StatModifiers.Count) - 1; i >= 0; i--)
        {
            _modifiers[i].Remove(data.StatModifiers[i], data.Stats!);
            data.StatModifiers.RemoveAt(i);
        }
    }

    protected override void OnLevelChanged(LocalData data)
    {
        foreach (var (modification, modifier) in _modifiers.Zip(data.StatModifiers))
            modification.Update(modifier, data.Level);
    }

    /// <summary>A change to one stat. Content writes <c>[MaxHp, Flat, [20, 10]]</c>.</summary>
    public sealed class LevelStatModification
    {
        [Authored] private StatAttribute _attributeToModify;
        [Authored] private StatModifier.Kind _modKind;
        [Authored] private LevelFloat _modAmount;

        public StatModifier Apply(Stats stats, int level)
        {
            var modifier = new StatModifier(_modKind, _modAmount.Get(level));
            stats.Fetch(_attributeToModify).AddModifier(modifier);
            return modifier;
        }

        public void Update(StatModifier modifier, int level) => modifier.Value = _modAmount.Get(level);

        public void Remove(StatModifier modifier, Stats stats) => stats.Fetch(_attributeToModify).RemoveModifier(modifier);

        /// <summary>For maximum hit points, "max-hp" and the modifier as the description shows it.</summary>
        public (string Key, string Value) GetFormattedStatParameters(int level) =>
            (LocalizationUtility.FormatLocalVarToLocalizationKey($"{_attributeToModify}"),
                _attributeToModify.GetFormattedModifier(_modKind, _modAmount.Get(level)));

        /// <summary>For maximum hit points, "max-hp-raw" and the amount as it is.</summary>
        public (string Key, float Value) GetRawStatParameters(int level) =>
            (LocalizationUtility.FormatLocalVarToLocalizationKey($"{_attributeToModify} raw"), _modAmount.Get(level));
    }

    /// <summary>A set of modifiers for each activation. A deactivation or a change of level concerns the oldest.</summary>
    public sealed class LocalData(Ability ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public List<StatModifier> StatModifiers { get; } = [];
        public Stats? Stats { get; } = target.Get<Stats>();
    }
}

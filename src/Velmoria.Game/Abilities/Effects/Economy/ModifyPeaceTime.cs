namespace Velmoria.Abilities;

/// <summary>Changes the calm between alien waves.</summary>
public sealed class ModifyPeaceTime : ModifierAbility
{
    [Authored] private StatModifier.Kind _modifierKind;

    /// <summary>Seconds, for a flat modifier.</summary>
    [Authored] private LevelFloat _modifierValue = new(0.1f, 0.05f);

    public override ModifierData GetLocalData(Transform target, int level) =>
        new(this, target, level, EnemySpawner.Instance.PeaceTime, _modifierKind, _modifierValue);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Seconds("peace-time", _modifierValue.Get(level));
}

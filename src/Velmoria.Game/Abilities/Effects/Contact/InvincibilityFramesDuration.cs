namespace Velmoria.Abilities;

/// <summary>Lengthens the moment for which the player's ship cannot be hurt after a hit, whoever holds it.</summary>
public sealed class InvincibilityFramesDuration : Ability<InvincibilityFramesDuration.LocalData>
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _additionalTime;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Seconds("damage invincibility duration", _additionalTime.Get(level));

    /// <summary>Every activation attaches the data's one modifier once more.</summary>
    protected override void Activate(LocalData data)
    {
        data.Buff.Value = _additionalTime.Get(data.Level);
        data.Player.DamagedInvincibilityDuration.AddModifier(data.Buff);
    }

    protected override void OnLevelChanged(LocalData data) => data.Buff.Value = _additionalTime.Get(data.Level);

    protected override void Deactivate(LocalData data) => data.Player.DamagedInvincibilityDuration.RemoveModifier(data.Buff);

    /// <summary>The player's ship and the one modifier of all its activations.</summary>
    public sealed class LocalData(InvincibilityFramesDuration ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public StatModifier Buff { get; } = new(StatModifier.Kind.Flat);

        // A trait starts before the player system knows its ship.
        public Player Player { get; } = target.Get<Player>() ?? PlayerSystem.Instance.Player;
    }
}

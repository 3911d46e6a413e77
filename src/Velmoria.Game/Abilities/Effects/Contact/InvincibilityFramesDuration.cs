namespace Velmoria.Abilities;

/// <summary>Lengthens the moment for which the player's ship cannot be hurt after a hit, whoever holds it.</summary>
public sealed class InvincibilityFramesDuration : ModifierAbility
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _additionalTime;

    public override ModifierData GetLocalData(Transform target, int level)
    {
        // A trait starts before the player system knows its ship.
        var player = target.Get<Player>() ?? PlayerSystem.Instance.Player;
        return new(this, target, level, player.DamagedInvincibilityDuration, StatModifier.Kind.Flat, _additionalTime);
    }

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Seconds("damage invincibility duration", _additionalTime.Get(level));
}

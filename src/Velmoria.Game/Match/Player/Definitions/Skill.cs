namespace Velmoria.Match;

/// <summary>An ability that a ship launches by spending a charge.</summary>
public sealed class Skill : Asset
{
    [Authored] public Sprite Icon { get; private set; } = null!;

    /// <summary>The energy of one charge: its seconds to recharge, at the usual rate.</summary>
    [Authored] public int EnergyCost { get; private set; }

    [Authored] public int MaxCharges { get; private set; } = 1;
    [Authored] public LocalizedString Title { get; private set; } = new();
    [Authored] public LocalizedString Lore { get; private set; } = new();
    [Authored] public Ability Ability { get; private set; } = null!;

    public void Activate(Transform source, int level) => AbilitySystem.Instance.ActivateAbility(source, Ability, level);
}

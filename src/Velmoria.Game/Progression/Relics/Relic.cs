namespace Velmoria.Progression;

/// <summary>
/// Permanent equipment without levels, bought at rift markets. While equipped, it bends the universe of each run.
/// </summary>
public sealed class Relic : MetaItem
{
    [Authored] private RelicEffect _relicEffect = null!;

    /// <summary>Activated on the ship along with the effect.</summary>
    [Authored] private Ability? _optionalAbility;

    /// <summary>Cosmic ore, before the market's own factor.</summary>
    [Authored] public int BasePrice { get; private set; }

    public void Apply(RelicContext context)
    {
        _relicEffect.Apply(context);
        if (_optionalAbility is not null)
            context.AbilitySystem.ActivateAbility(context.Player.Transform, _optionalAbility, Ability.BaseLevel);
    }

    public string GetFormattedDescription() =>
        _relicEffect.GetFormattedDescription() + _optionalAbility?.GetFormattedDescription(Ability.BaseLevel);
}

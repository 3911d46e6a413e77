/*
 * Reports a stat's value, scaled by a multiplier, as progress, and divides the requirement by the
 * same multiplier to describe it in the stat's units.
 */
namespace Velmoria.Progression;

/// <summary>Follows one of the ship's stats.</summary>
public sealed class StatReached : Mission
{
    /// <summary>Progress for each unit of the stat.</summary>
    [Authored] private float _statProgressMultiplier = 100f;

    [Authored] private StatAttribute _statAttribute;

    private Stat _stat = null!;

    protected override void Activate()
    {
        _stat = PlayerSystem.Instance.Player.Stats.Fetch(_statAttribute);
        _stat.OnValueModified += Follow;
        // The event tells only of later changes, so the value at the start is reported here.
        Follow(_stat);
    }

    protected override void Deactivate() => _stat.OnValueModified -= Follow;

    protected override DescriptionParams GetDescriptionParameters(MissionTier tier) => new DescriptionParams().With(
        _statAttribute.ToString().PascalToSpacedLowercase(),
        _statAttribute.GetFormattedStatValue(tier.CompleteRequirement / _statProgressMultiplier));

    /// <summary>
    /// The cast drops what is left of the fraction: at a multiplier of 100, a stat of 1.25 gives
    /// 125.
    /// </summary>
    private void Follow(Stat stat) => UpdateProgress((long)(stat.Value * _statProgressMultiplier));
}

/*
 * Reports the session's gold as the mission's progress whenever its amount changes, from
 * activation until deactivation.
 */
namespace Velmoria.Progression;

/// <summary>Follows the gold that is held at once.</summary>
public sealed class GoldReached : Mission
{
    private GameplayResource<int> _gold = null!;

    protected override void Activate()
    {
        _gold = GameSessionResources.Instance.Gold;
        _gold.OnAmountChanged += Follow;
    }

    protected override void Deactivate() => _gold.OnAmountChanged -= Follow;

    /// <summary>
    /// Passes on the amount held, not the gain: going from 30 to 50 reports 50.
    /// </summary>
    private void Follow(int amount) => UpdateProgress(amount);
}

/*
 * Listens to the global hit event and adds up damage per name of the hit's From, so things that
 * share a name share a total.
 */
namespace Velmoria.Match;

/// <summary>Totals the damage that each kind of thing really takes off its targets, for tuning.</summary>
public sealed class DamageCalculator : LazyReference<DamageCalculator>
{
    private readonly Dictionary<string, float> _damageCalculations = [];

    private DamagerSystem? _damagerSystem;

    public void PrintFromHighestToLowest()
    {
        foreach (var (name, total) in _damageCalculations.OrderByDescending(pair => pair.Value))
            Log.Info($"{total} damage from {name}.");
    }

    protected override void OnStarted()
    {
        // Kept so that OnDestroyed unsubscribes from this same instance.
        _damagerSystem = DamagerSystem.Instance;
        _damagerSystem.OnGlobalHit += Count;
    }

    protected override void OnDestroyed() => _damagerSystem?.OnGlobalHit -= Count;

    /// <summary>
    /// Overkill is left out: a hit of 50 on a target whose PreviousHp was 20 adds 20.
    /// </summary>
    private void Count(Hit hit, HitState state) => _damageCalculations[hit.From.Name] =
        _damageCalculations.GetValueOrDefault(hit.From.Name) + MathF.Min(hit.ResolvedDamage, hit.TargetHealth.PreviousHp);
}

/*
 * Listens to the hits that DamagerSystem announces and keeps a running total, which starts from
 * the value given to Initiate. Hits dealt without that system, such as those of DamageOnImpact, do
 * not reach it.
 */
namespace Velmoria.Match;

/// <summary>Adds up the damage that the ship, and all that it owns, has dealt in this run.</summary>
public sealed class GameSessionDamageTracker : LazyReference<GameSessionDamageTracker>
{
    [Authored] private DamagerSystem _damagerSystem = null!;
    [Authored] private PlayerSystem _playerSystem = null!;

    public event Action<double>? OnDamageChanged;

    public double TotalDamageDealt { get; private set; }

    /// <summary>
    /// Call it once: a second call would subscribe again and count each hit twice.
    /// </summary>
    public void Initiate(double initialValue)
    {
        TotalDamageDealt = initialValue;
        _damagerSystem.OnGlobalHit += Count;
    }

    protected override void OnDestroyed() => _damagerSystem.OnGlobalHit -= Count;

    private void Count(Hit hit, HitState state)
    {
        // The spawn check comes before Player is read. The owner is compared, not the object that
        // struck, so a bullet counts for its ship.
        if (hit.ResolvedDamage <= 0f || !_playerSystem.IsPlayerSpawned || hit.Owner != _playerSystem.Player.Object)
            return;

        TotalDamageDealt += hit.ResolvedDamage;
        OnDamageChanged?.Invoke(TotalDamageDealt);
    }
}

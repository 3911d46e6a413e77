namespace Velmoria.Progression;

/// <summary>Follows the damage that the ship has dealt in a run.</summary>
public sealed class DamageReached : Mission
{
    private GameSessionDamageTracker _damageTracker = null!;

    protected override void Activate()
    {
        _damageTracker = GameSessionDamageTracker.Instance;
        _damageTracker.OnDamageChanged += Follow;
        Follow(_damageTracker.TotalDamageDealt);
    }

    protected override void Deactivate() => _damageTracker.OnDamageChanged -= Follow;

    private void Follow(double total) => UpdateProgress((long)total);
}

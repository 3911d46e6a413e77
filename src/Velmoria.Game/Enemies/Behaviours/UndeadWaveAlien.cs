namespace Velmoria.Enemies;

/// <summary>Survives its first lethal blow, changed.</summary>
public sealed class UndeadWaveAlien : SwapStateAlien
{
    /// <summary>The share of its hit points, from 0 to 1, with which it rises.</summary>
    [Authored] private float _percentageHpRecovery = 0.5f;

    private bool _hasTransformed;

    protected override void OnStarted()
    {
        base.OnStarted();
        Health.OnHpDecreased += TryRise;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Health.OnHpDecreased -= TryRise;
    }

    private void TryRise(Health health, float amount)
    {
        if (health.Hp > 0f || _hasTransformed)
            return;

        _hasTransformed = true;
        health.SetHpRatio(_percentageHpRecovery, expandMaxHealth: false);
        ChangeToNewState();
    }
}

namespace Velmoria.Enemies;

/// <summary>Provoked by its wounds.</summary>
public sealed class EnragedWaveAlien : SwapStateAlien
{
    /// <summary>The share of its hit points, from 0 to 1, at or below which it swaps.</summary>
    [Authored] private float _percentHpBeforeEnrage = 0.5f;

    // Made once, so that leaving does not make another.
    private Action<Health>? _tryEnrage;

    protected override void OnStarted()
    {
        base.OnStarted();
        Health.OnHpChanged += _tryEnrage ??= TryEnrage;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Health.OnHpChanged -= _tryEnrage ??= TryEnrage;
    }

    private void TryEnrage(Health health)
    {
        if (health.Hp > 0f && health.Hp <= health.MaxHp.Value * _percentHpBeforeEnrage)
            ChangeToNewState();
    }
}

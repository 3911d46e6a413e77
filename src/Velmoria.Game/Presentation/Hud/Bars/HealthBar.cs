namespace Velmoria.Presentation;

/// <summary>Fills a bar with an entity's share of its hit points.</summary>
public sealed class HealthBar : Component
{
    /// <summary>Left out where code binds the bar.</summary>
    [Authored] private Health? _health;

    [Authored] private Bar _fillBar = null!;

    public void BindToHealth(Health health)
    {
        Unbind();
        _health = health;
        health.OnHpChanged += Refill;
        health.MaxHp.OnValueModified += Rescale;
        Refill(health);
    }

    protected override void OnStarted()
    {
        if (_health.Exists())
            BindToHealth(_health);
    }

    protected override void OnDestroyed() => Unbind();

    private void Unbind()
    {
        _health?.OnHpChanged -= Refill;
        _health?.MaxHp.OnValueModified -= Rescale;
    }

    private void Refill(Health health) => _fillBar.SetFillValue(health.HpRatio);

    private void Rescale(Stat maxHp) => Refill(_health!);
}

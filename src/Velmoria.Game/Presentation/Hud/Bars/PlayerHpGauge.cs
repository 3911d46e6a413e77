namespace Velmoria.Presentation;

/// <summary>The ship's hit points in the corner of the display, as a bar and in figures.</summary>
public sealed class PlayerHpGauge : PlayerObserver
{
    [Authored] private HealthBar _healthBar = null!;
    [Authored] private Label _label = null!;

    private Health _health = null!;
    private (int Hp, int Max) _shown;

    protected override void Bind(Player player)
    {
        _health = player.Health;
        _healthBar.BindToHealth(_health);
        _health.OnHpChanged += ShowFigures;
        _health.MaxHp.OnValueModified += ShowNewMaximum;
        ShowFigures(_health);
    }

    protected override void Unbind(Player player)
    {
        _health.OnHpChanged -= ShowFigures;
        _health.MaxHp.OnValueModified -= ShowNewMaximum;
    }

    private void ShowNewMaximum(Stat maxHp) => ShowFigures(_health);

    private void ShowFigures(Health health)
    {
        // Rounded up, so that a living ship never reads 0.
        var figures = (Hp: Maths.CeilToInt(health.Hp), Max: Maths.CeilToInt(health.MaxHp.Value));
        if (figures == _shown)
            return;

        _shown = figures;
        _label.Text = $"{figures.Hp} / {figures.Max}";
    }
}

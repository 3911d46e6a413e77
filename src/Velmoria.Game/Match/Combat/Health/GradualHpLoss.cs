namespace Velmoria.Match;

/// <summary>Drains its entity's hit points, past every protection.</summary>
public sealed class GradualHpLoss : Component
{
    [Authored] private Health? _health;

    private float _elapsed;

    /// <summary>Which of the two rates counts.</summary>
    public enum Mode
    {
        Percentage,
        Flat,
    }

    [Authored] public Mode LossMode { get; set; }

    [Authored] public float FlatLossPerSecond { get; set; }

    [Authored] public float RatioMaxHpLossPerSecond { get; set; }

    [Authored] public bool InfiniteDuration { get; set; } = true;

    /// <summary>Seconds.</summary>
    [Authored] public float Duration { get; set; }

    protected override void OnStarted()
    {
        _health ??= Require<Health>();
        if (InfiniteDuration)
            Duration = float.PositiveInfinity;
    }

    protected override void OnFrame()
    {
        _elapsed += Time.Delta;
        var rate = LossMode == Mode.Flat ? FlatLossPerSecond : RatioMaxHpLossPerSecond * _health!.MaxHp.Value;
        _health!.ReduceHp(Time.Delta * rate);
        if (_elapsed >= Duration && !InfiniteDuration)
            Enabled = false;
    }
}

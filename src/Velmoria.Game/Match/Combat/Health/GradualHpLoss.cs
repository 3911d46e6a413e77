namespace Velmoria.Match;

/// <summary>Drains its entity's hit points, past every protection.</summary>
public sealed class GradualHpLoss : Component
{
    [Authored] private Health? _health;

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
        StartRoutine(LoseHp(_health));
    }

    /// <summary>Starts on the frame after the start, and reads the rate each frame, so that it follows the maximum.</summary>
    private IEnumerator LoseHp(Health health)
    {
        var elapsed = 0f;
        yield return null;
        while (true)
        {
            elapsed += Time.Delta;
            var rate = LossMode == Mode.Flat ? FlatLossPerSecond : RatioMaxHpLossPerSecond * health.MaxHp.Value;
            health.ReduceHp(Time.Delta * rate);
            if (elapsed >= Duration && !InfiniteDuration)
                yield break;

            yield return null;
        }
    }
}

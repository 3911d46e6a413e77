namespace Velmoria.Progression;

/// <summary>Gives each dropped pickup one of its alien's colours, brightened where it is dark.</summary>
public sealed class WaveAlienColorizePickups : PickupColorizer
{
    private const float MinColorValue = 0.6f;

    [Authored] private StateMachineAlienMovement _sm = null!;

    protected override Color NextColor()
    {
        var colors = _sm.StateMachine.TrueColors.AsReadOnly();
        if (colors.Count == 0)
            return Color.White;

        var (hue, saturation, value) = colors[Rng.Range(0, colors.Count)].ToHsv();
        return Color.FromHsv(hue, saturation, MathF.Max(value, MinColorValue));
    }
}

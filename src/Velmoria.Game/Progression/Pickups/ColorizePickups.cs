namespace Velmoria.Progression;

/// <summary>Gives dropped pickups one fixed colour.</summary>
public sealed class ColorizePickups : PickupColorizer
{
    [Authored] private Color _color = Color.White;

    protected override Color NextColor() => _color;
}

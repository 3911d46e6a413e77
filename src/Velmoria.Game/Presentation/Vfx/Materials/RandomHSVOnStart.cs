/*
 * Picks three shifts once, at the start, and stores them in the HSV component, which passes them
 * to its renderer every frame; a later write there replaces them.
 */
namespace Velmoria.Presentation;

/// <summary>Varies an object's colours by chance.</summary>
public sealed class RandomHSVOnStart : Component
{
    [Authored] private HSV _hsv = null!;
    [Authored] private FloatRange _hueShift = new(-1f, 1f);
    [Authored] private FloatRange _saturationShift = new(-1f, 1f);
    [Authored] private FloatRange _valueShift = new(-1f, 1f);

    protected override void OnStarted()
    {
        _hsv.HueShift = Rng.Range(_hueShift.Min, _hueShift.Max);
        _hsv.SaturationShift = Rng.Range(_saturationShift.Min, _saturationShift.Max);
        _hsv.ValueShift = Rng.Range(_valueShift.Min, _valueShift.Max);
    }
}

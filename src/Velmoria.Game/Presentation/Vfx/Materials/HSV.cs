namespace Velmoria.Presentation;

/// <summary>Shifts the hue, saturation and value of a renderer's colours, each by -1 to 1.</summary>
public sealed class HSV : Component
{
    private static readonly ShaderKey Hue = "_HueShift";
    private static readonly ShaderKey Saturation = "_SaturationShift";
    private static readonly ShaderKey Value = "_ValueShift";

    [Authored] private Renderer _rend = null!;

    [Authored] public float HueShift { get; set; }

    [Authored] public float SaturationShift { get; set; }

    [Authored] public float ValueShift { get; set; }

    protected override void OnFrame()
    {
        _rend.Values.Set(Hue, HueShift);
        _rend.Values.Set(Saturation, SaturationShift);
        _rend.Values.Set(Value, ValueShift);
    }
}

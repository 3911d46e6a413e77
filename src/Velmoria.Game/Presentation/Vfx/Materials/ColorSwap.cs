namespace Velmoria.Presentation;

/// <summary>Gives a renderer a colour to show for each of its picture's red, green and blue.</summary>
public sealed class ColorSwap : Component
{
    private static readonly ShaderKey Red = "_RChannel";
    private static readonly ShaderKey Green = "_GChannel";
    private static readonly ShaderKey Blue = "_BChannel";

    [Authored] private Renderer _rend = null!;
    [Authored] private Color _rChannel = Color.White;
    [Authored] private Color _gChannel = Color.White;
    [Authored] private Color _bChannel = Color.White;

    protected override void OnLateFrame()
    {
        _rend.Values.Set(Red, _rChannel);
        _rend.Values.Set(Green, _gChannel);
        _rend.Values.Set(Blue, _bChannel);
    }
}

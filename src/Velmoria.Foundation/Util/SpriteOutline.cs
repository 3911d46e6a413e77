namespace Velmoria;

/// <summary>Gives a sprite's shader the colour and thickness of its outline.</summary>
public sealed class SpriteOutline : Component
{
    private static readonly ShaderKey OutlineColorId = "_OutlineColor";
    private static readonly ShaderKey OutlineSizeId = "_OutlineSize";

    [Authored] private SpriteRenderer _sr = null!;

    /// <summary>In the sprite's pixels.</summary>
    [Authored] private float _thickness = 1f;

    [Authored] public Color OutlineColor { get; set; } = Color.White;

    protected override void OnFrame()
    {
        _sr.Values.Set(OutlineColorId, OutlineColor);
        _sr.Values.Set(OutlineSizeId, _thickness);
    }
}

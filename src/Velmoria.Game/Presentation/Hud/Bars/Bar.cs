namespace Velmoria.Presentation;

/// <summary>A bar that a shader paints on an interface image or on a sprite.</summary>
public sealed class Bar : Component
{
    private static readonly ShaderKey FillValueKey = "_FillValue";
    private static readonly ShaderKey BorderPixelsKey = "_BorderPixels";
    private static readonly ShaderKey BorderColorKey = "_BorderColor";
    private static readonly ShaderKey BackColorKey = "_BackColor";
    private static readonly ShaderKey FillColorKey = "_FillColor";
    private static readonly ShaderKey FillTextureKey = "_FillTexture";
    private static readonly ShaderKey FillMaskKey = "_FillMask";
    private static readonly ShaderKey TextureFillKey = "_TextureFill";
    private static readonly ShaderKey SizeKey = "_Size";

    /// <summary>Paints the image on this object. Otherwise the sprite.</summary>
    [Authored] private bool _isBarUi;

    /// <summary>By default, the one on this object.</summary>
    [Authored] private SpriteRenderer? _sr;

    [Authored] private float _fillValue = 1f;
    [Authored] private int _borderPixels = 1;
    [Authored] private Color _borderColorMultiplier = Color.White;
    [Authored] private Color _backColor = Color.White;

    /// <summary>
    /// The colour of those pixels of the sprite that the fill may cover. Without a sprite it covers all but the border.
    /// </summary>
    [Authored] private Color _fillMask = Color.Black;

    /// <summary>The fill's colour, from empty to full.</summary>
    [Authored] private Gradient _percentageBasedFill = new(Color.White);

    [Authored] private bool _useTextureForFill = true;

    /// <summary>Multiplies the fill's colour.</summary>
    [Authored] private Texture? _fillTex;

    [Authored] private bool _showFill = true;

    private Image? _image;
    private ShaderValues _values = null!;
    private bool _isDirty = true;

    /// <summary>Raised on every assignment, with the value as clamped.</summary>
    public event Action<float>? OnValueUpdated;

    public float FillValue => _fillValue;

    /// <summary>In pixels of art, which the shader keeps square.</summary>
    private Vector2 Size => _image?.Rect.Size ?? _sr!.Bounds.Size * _sr.Sprite!.PixelsPerUnit;

    public void SetFillValue(float value)
    {
        _fillValue = Maths.Clamp01(value);
        _isDirty = true;
        OnValueUpdated?.Invoke(_fillValue);
    }

    public void ShowFill() => (_showFill, _isDirty) = (true, true);

    public void HideFill() => (_showFill, _isDirty) = (false, true);

    public void ChangePercentageBasedFill(Gradient gradient) => (_percentageBasedFill, _isDirty) = (gradient, true);

    protected override void OnStarted()
    {
        _values = _isBarUi ? TakeOwnMaterial().Values : (_sr ??= Require<SpriteRenderer>()).Values;
        _values.Set(BorderPixelsKey, _borderPixels);
        _values.Set(BorderColorKey, _borderColorMultiplier);
        _values.Set(BackColorKey, _backColor);
        _values.Set(TextureFillKey, _useTextureForFill && _fillTex is not null ? 1f : 0f);
        _values.Set(FillMaskKey, _fillMask);
        if (_fillTex is not null)
            _values.Set(FillTextureKey, _fillTex);
    }

    protected override void OnLateFrame()
    {
        _values.Set(SizeKey, Size);
        if (!_isDirty)
            return;

        _isDirty = false;
        _values.Set(FillColorKey, _showFill ? _percentageBasedFill.Evaluate(_fillValue) : _backColor);
        _values.Set(FillValueKey, _fillValue);
    }

    /// <summary>Images have no values of their own, and many bars share one authored material.</summary>
    private Material TakeOwnMaterial()
    {
        _image = Require<Image>();
        return _image.Material = (_image.Material ?? Material.Default).Clone();
    }
}

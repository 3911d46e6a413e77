namespace Velmoria.Presentation;

/// <summary>Tints an entity's sprite, flashes it when it is hurt and greys it while it is stunned.</summary>
public sealed class EntityShaderHandler : Component
{
    private const float FlashSeconds = 0.05f;

    [Authored] private Color _damagedTint = Color.White;
    [Authored] private Health _health = null!;
    [Authored] private SpriteRenderer _sr = null!;

    /// <summary>Gives the shader a smoothly filtered texture, for sprites that turn or grow.</summary>
    [Authored] private bool _automaticBilinearFilter;

    private EntityShaderHandlerSystem? _entityShaderHandlerSystem;
    private Texture? _filteredSource;

    // Made once, so that leaving does not make another.
    private Action<Hit>? _showDamaged;

    /// <summary>The tint. Setting it shows only from the start on; later, use <see cref="SetColor"/>.</summary>
    [Authored] public Color DefaultColor { get; set; } = Color.White;

    public static Texture CreateBilinearCopy(Texture texture) => texture.WithFilter(TextureFilter.Bilinear);

    public void SetColor(Color color)
    {
        DefaultColor = color;
        _sr.Values.Set(ShaderParams.Color, color);
    }

    public void SetNewDamagedColor(Color color) => _sr.Values.Set(ShaderParams.DamagedTint, color);

    public void SetNewTexture(Texture texture) => _sr.Values.Set(ShaderParams.Texture, texture);

    public void SetDamagedState(bool active) => _sr.Values.Set(ShaderParams.Damaged, active ? 1f : 0f);

    public void EnableStunVisuals(Color tint, float valueFix)
    {
        _sr.Values.Set(ShaderParams.Stunned, 1f);
        _sr.Values.Set(ShaderParams.StunnedTint, tint);
        _sr.Values.Set(ShaderParams.StunnedValueFix, valueFix);
    }

    public void DisableStunVisuals() => _sr.Values.Set(ShaderParams.Stunned, 0f);

    /// <summary>Follows the sprite to another texture. All other values reach the renderer as they are set.</summary>
    public void UpdatePropertyBlock()
    {
        if (_automaticBilinearFilter && _sr.Sprite?.Texture != _filteredSource)
            CacheBilinearTexture();
    }

    /// <summary>The copy shares its pixels with the sprite's texture, so there is nothing to release.</summary>
    public void CacheBilinearTexture()
    {
        _filteredSource = _sr.Sprite?.Texture;
        if (_filteredSource is not null)
            SetNewTexture(CreateBilinearCopy(_filteredSource));
    }

    /// <summary>Shows the tint and the texture now, even before the start.</summary>
    public void ManuallySetPropertyBlock()
    {
        SetColor(DefaultColor);
        UpdatePropertyBlock();
    }

    protected override void OnStarted()
    {
        if (_automaticBilinearFilter)
        {
            _entityShaderHandlerSystem = EntityShaderHandlerSystem.Instance;
            _entityShaderHandlerSystem.Register(this);
        }

        SetNewDamagedColor(_damagedTint);
        ManuallySetPropertyBlock();
        _health.OnSuccessfulHitReceived += _showDamaged ??= ShowDamaged;
    }

    // Deactivation ends the routine that would have ended the flash.
    protected override void OnDisabled() => SetDamagedState(false);

    protected override void OnDestroyed()
    {
        _health.OnSuccessfulHitReceived -= _showDamaged ??= ShowDamaged;
        _entityShaderHandlerSystem?.Unregister(this);
    }

    private void ShowDamaged(Hit hit)
    {
        if (hit.ResolvedDamage > 0f && IsActiveAndEnabled && !IsDoomed)
            StartRoutine(Flash());
    }

    private IEnumerator Flash()
    {
        SetDamagedState(true);
        yield return Wait.Seconds(FlashSeconds);
        SetDamagedState(false);
    }

    /// <summary>The values that the entity shader reads.</summary>
    public static class ShaderParams
    {
        public static readonly ShaderKey Color = "_Color";
        public static readonly ShaderKey Damaged = "_Damaged";
        public static readonly ShaderKey DamagedTint = "_DamagedTint";
        public static readonly ShaderKey Stunned = "_Stunned";
        public static readonly ShaderKey StunnedTint = "_StunnedTint";
        public static readonly ShaderKey StunnedValueFix = "_StunnedValueFix";
        public static readonly ShaderKey Texture = "_MainTex";
    }
}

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

    // The filtered copy that the shader reads, and the one made for a new sprite, which takes its place at the next frame's end.
    private Texture? _cachedTex;
    private Texture? _pendingTex;
    private bool _hasPendingTex;

    // Made once, so that leaving does not make another.
    private Action<Hit>? _showDamaged;
    private Action<SpriteRenderer>? _cacheBilinearTextureOnSpriteChange;

    /// <summary>The tint. Setting it shows only from the start on; later, use <see cref="SetColor"/>.</summary>
    [Authored] public Color DefaultColor { get; set; } = Color.White;

    /// <summary>The same pixels read through a bilinear filter. Nothing is copied, on the device or off it.</summary>
    public static Texture CreateBilinearCopy(Texture texture)
    {
        var copy = texture.WithFilter(TextureFilter.Bilinear);
        copy.Name = "Entity Bilinear Texture";
        return copy;
    }

    public void SetColor(Color color)
    {
        DefaultColor = color;
        _sr.Values.Set(ShaderParams.Color, color);
    }

    public void SetNewDamagedColor(Color color) => _sr.Values.Set(ShaderParams.DamagedTint, color);

    /// <summary>The shader is given the texture's texel size with it, under the texture's name and "_TexelSize".</summary>
    public void SetNewTexture(Texture texture) => _sr.Values.Set(ShaderParams.Texture, texture);

    public void SetDamagedState(bool active) => _sr.Values.Set(ShaderParams.Damaged, active ? 1f : 0f);

    public void EnableStunVisuals(Color tint, float valueFix)
    {
        _sr.Values.Set(ShaderParams.Stunned, 1f);
        _sr.Values.Set(ShaderParams.StunnedTint, tint);
        _sr.Values.Set(ShaderParams.StunnedValueFix, valueFix);
    }

    public void DisableStunVisuals() => _sr.Values.Set(ShaderParams.Stunned, 0f);

    /// <summary>Hands the shader the filtered copy of a new sprite. Other values reach the renderer as they are set.</summary>
    public void UpdatePropertyBlock()
    {
        if (!_automaticBilinearFilter)
            return;

        if (_hasPendingTex)
        {
            _cachedTex?.Destroy();
            (_cachedTex, _pendingTex, _hasPendingTex) = (_pendingTex, null, false);
        }

        if (_cachedTex is not null)
            SetNewTexture(_cachedTex);
    }

    public void CacheBilinearTexture() =>
        _cachedTex = _sr.Sprite?.Texture is { } texture ? CreateBilinearCopy(texture) : null;

    /// <summary>Keeps a copy for the new sprite aside, for the next frame's end, as the old copy may still be drawn.</summary>
    /// <remarks>A sprite on the texture that the newest copy reads, such as another of the atlas page, keeps that copy.</remarks>
    public void CacheBilinearTextureOnSpriteChange(SpriteRenderer spriteRenderer)
    {
        var texture = spriteRenderer.Sprite?.Texture;
        if ((_hasPendingTex ? _pendingTex : _cachedTex)?.Storage == texture?.Storage)
            return;

        _pendingTex?.Destroy();
        _pendingTex = texture is null ? null : CreateBilinearCopy(texture);
        _hasPendingTex = true;
    }

    /// <summary>Shows the tint and the texture now, even before the start.</summary>
    public void ManuallySetPropertyBlock()
    {
        SetColor(DefaultColor);
        UpdatePropertyBlock();
    }

    /// <summary>Flashes the sprite white for a moment after each hit that did damage.</summary>
    public void ShowDamaged(Hit hit)
    {
        if (hit.ResolvedDamage > 0f && IsActiveAndEnabled && !IsDoomed)
            StartRoutine(Flash());
    }

    protected override void OnStarted()
    {
        if (_automaticBilinearFilter)
        {
            CacheBilinearTexture();
            _sr.SpriteChanged += _cacheBilinearTextureOnSpriteChange ??= CacheBilinearTextureOnSpriteChange;

            // Only a filtered copy needs the frame's step.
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
        if (_entityShaderHandlerSystem.Exists())
            _entityShaderHandlerSystem.Unregister(this);
        if (_automaticBilinearFilter)
            _sr.SpriteChanged -= _cacheBilinearTextureOnSpriteChange ??= CacheBilinearTextureOnSpriteChange;
        _cachedTex?.Destroy();
        _pendingTex?.Destroy();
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

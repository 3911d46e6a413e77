namespace Velmoria.Presentation;

/// <summary>Tints its owner for as long as it plays.</summary>
public sealed class StunVfx : Vfx
{
    [Authored] private Color _stunTint = Color.White;

    /// <summary>Added to the brightness.</summary>
    [Authored] private float _stunValueFix;

    private EntityShaderHandler? _entityShaderHandler;

    public override void PlayEffect(Transform owner)
    {
        _entityShaderHandler = owner.Get<EntityShaderHandler>();
        _entityShaderHandler?.EnableStunVisuals(_stunTint, _stunValueFix);
    }

    public override void StopEffect() => _entityShaderHandler.OrNull()?.DisableStunVisuals();
}

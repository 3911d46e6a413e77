/*
 * Gives the object's Explosion a width in one of three ways and then triggers it at once. Because
 * an upgrade decorates again, it also sets off the explosion again.
 */
namespace Velmoria.Abilities;

/// <summary>Sizes an explosion, and sets it off.</summary>
public sealed class ExplosionDecorator : RepeatableDecorator
{
    /// <summary>Where the explosion's width comes from.</summary>
    public enum ExplosionSize
    {
        PixelSize,
        WorldSize,
        /// <summary>
        /// The mean of the owner's sprite width and height, times the multiplier: bounds of 2 by 4
        /// with a multiplier of 1.5 give 4.5 units. If the owner has no SpriteRenderer, the
        /// explosion keeps the size it has.
        /// </summary>
        BasedOnSrAverageBounds,
    }

    [Authored] private ExplosionSize _explosionSize = ExplosionSize.BasedOnSrAverageBounds;
    [Authored] private int _pixelSize = 100;

    /// <summary>Units.</summary>
    [Authored] private float _worldSize = 1f;
    [Authored] private float _multiplerOnSpriteRendererSize = 1f;

    /// <summary>Scales a size in pixels or units by the owner's scale.</summary>
    [Authored] private bool _multiplyByLossyScale = true;

    /// <summary>
    /// Has to agree with what Decorate reads from the owner: its scale, or its sprite's bounds.
    /// With a fixed size and no scaling the owner is not touched.
    /// </summary>
    public override bool ReadsOwner => _multiplyByLossyScale || _explosionSize == ExplosionSize.BasedOnSrAverageBounds;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (!spawnedObject.TryGet<Explosion>(out var explosion))
        {
            Log.Warning("Object is not an explosion!");
            return;
        }

        var scale = _multiplyByLossyScale ? owner.WorldScale.X : 1f;
        // An authored 100 pixels on an owner with an X scale of 1.5 become 150; the Y scale is
        // ignored.
        if (_explosionSize == ExplosionSize.PixelSize)
            explosion.SetPixelSize(Maths.RoundToInt(_pixelSize * scale));
        else if (_explosionSize == ExplosionSize.WorldSize)
            explosion.SetWorldSize(_worldSize * scale);
        else if (owner.TryGet<SpriteRenderer>(out var renderer))
            explosion.SetWorldSize((renderer.Bounds.Width + renderer.Bounds.Height) / 2f * _multiplerOnSpriteRendererSize);
        explosion.Explode();
    }
}

namespace Velmoria.Abilities;

/// <summary>Gives the object the sprite and the sparks of one kind of bullet.</summary>
public sealed class CustomBulletDecorator : ObjectDecorator
{
    [Authored, ShortForm] private CustomBullet _customBullet = null!;

    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level) =>
        _customBullet.Dress(spawnedObject);
}

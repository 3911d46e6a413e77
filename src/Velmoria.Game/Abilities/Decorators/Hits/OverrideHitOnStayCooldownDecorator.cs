namespace Velmoria.Abilities;

/// <summary>Sets how often the object hits something that stays in it.</summary>
public sealed class OverrideHitOnStayCooldownDecorator : RepeatableDecorator
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _hitOnStayCooldown = new(1f, 0f);

    /// <summary>The child that has the damager. 0 means the object itself.</summary>
    [Authored] private int _transferDamageToSpecificChildIndex;

    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        var holder = SelfOrChild(spawnedObject, _transferDamageToSpecificChildIndex != 0, _transferDamageToSpecificChildIndex);
        holder.Get<Damager>()?.HitSameTargetCd = _hitOnStayCooldown.Get(level);
    }

    public override DescriptionParams GetDescriptionParameters(int level) =>
        new DescriptionParams().Seconds("hit on stay cd", _hitOnStayCooldown.Get(level));
}

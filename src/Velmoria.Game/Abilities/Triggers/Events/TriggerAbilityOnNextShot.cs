/*
 * Waits for one main shot of the holder's Shooter, fires on it, and then asks the AbilitySystem to
 * deactivate the ability on that target.
 */
namespace Velmoria.Abilities;

/// <summary>Fires on the next shot of its holder, and then deactivates itself.</summary>
public sealed class TriggerAbilityOnNextShot : EventTrigger
{
    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    private sealed class LocalData(TriggerAbilityOnNextShot trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly Shooter? _shooter = target.Get<Shooter>();

        public override void Subscribe()
        {
            // Removing a handler that is not there does nothing, so this keeps a repeated
            // subscription from firing twice on one shot.
            Unsubscribe();
            _shooter?.OnMainShoot += OnShoot;
        }

        public override void Unsubscribe() => _shooter?.OnMainShoot -= OnShoot;

        private void OnShoot(Shooter.WeaponPatternShootDetails details, Vector2 direction)
        {
            Fire();
            AbilitySystem.Instance.DeactivateAbility(Target, Ability);
        }
    }
}

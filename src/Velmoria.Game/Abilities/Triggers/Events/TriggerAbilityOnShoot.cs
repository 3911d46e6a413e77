/*
 * Each main shot of the holder's Shooter starts a routine of its own, which waits out the delay
 * and only then counts the shot. The routines share one counter in LocalData, and the one that
 * completes the count fires and sets it back to 0.
 */
namespace Velmoria.Abilities;

/// <summary>Fires on every so many shots of its holder. A change of level starts the count again.</summary>
public sealed class TriggerAbilityOnShoot : EventTrigger
{
    /// <summary>Seconds after the shot. Even 0 takes a frame.</summary>
    [Authored] private float _delay;

    /// <summary>With 0 it never fires.</summary>
    [Authored] private LevelInt _triggerAfterShots = new(0, 0);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).With("trigger shots", _triggerAfterShots.Get(level));

    private sealed class LocalData(TriggerAbilityOnShoot trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly Shooter? _shooter = target.Get<Shooter>();
        private int _shotCounter;

        public override void Subscribe()
        {
            _shotCounter = 0;
            _shooter?.OnMainShoot += TryTriggerAbility;
        }

        public override void Unsubscribe() => _shooter?.OnMainShoot -= TryTriggerAbility;

        public override void ChangeLevel() => _shotCounter = 0;

        /// <summary>
        /// The handler is only ever attached to this shooter's event, so the shooter cannot be null
        /// here.
        /// </summary>
        private void TryTriggerAbility(Shooter.WeaponPatternShootDetails details, Vector2 direction) =>
            _shooter!.StartRoutine(CountShot());

        private IEnumerator CountShot()
        {
            yield return Wait.Seconds(trigger._delay);
            // Read after the wait, so a shot counts by the level in force at that moment.
            var shots = trigger._triggerAfterShots.Get(Level);
            // The test for 0 comes first, which avoids a division by zero and leaves the counter
            // alone. With 3, the counts 1 and 2 end here, and the third shot gives 3 % 3 = 0 and
            // goes on to fire.
            if (shots == 0 || ++_shotCounter % shots != 0)
                yield break;

            _shotCounter = 0;
            Fire();
        }
    }
}

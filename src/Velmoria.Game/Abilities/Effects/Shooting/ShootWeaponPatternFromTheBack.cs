/*
 * Counts the main shots of the holder's shooter on the local data. When the count comes round, a
 * routine on the shooter waits out the delay and fires a copy of that shot's details the opposite
 * way. Activation and each change of level restart the count, so the next shot is repeated.
 */
namespace Velmoria.Abilities;

/// <summary>Repeats the first shot, and every so-manyth after it, in the opposite direction.</summary>
public sealed class ShootWeaponPatternFromTheBack : Ability<ShootWeaponPatternFromTheBack.LocalData>
{
    /// <summary>Seconds.</summary>
    [Authored] private float _delay;

    /// <summary>0 repeats only the first.</summary>
    [Authored] private LevelInt _triggerAfterShots;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().With("trigger shots", _triggerAfterShots.Get(level));

    protected override void Activate(LocalData data)
    {
        data.ShotCounter = 0;
        data.Shooter?.OnMainShot += data.CountShot;
    }

    protected override void Deactivate(LocalData data) => data.Shooter?.OnMainShot -= data.CountShot;

    protected override void OnLevelChanged(LocalData data) => data.ShotCounter = 0;

    /// <summary>The count of shots since the last repeat.</summary>
    public sealed class LocalData(ShootWeaponPatternFromTheBack ability, Transform target, int level)
        : AbilityLocalData<ShootWeaponPatternFromTheBack>(ability, target, level)
    {
        public Shooter? Shooter { get; } = target.Get<Shooter>();
        public int ShotCounter { get; set; }

        public void CountShot(Shooter.WeaponPatternShootDetails details, Vector2 direction)
        {
            var period = Ability._triggerAfterShots.Get(Level);
            // Zero is tested apart because a remainder by zero would throw. With a period of 3 the
            // count reads 0, 1, 2, 3, so shots 1, 4 and 7 are repeated; with 0 only a count of 0
            // passes.
            if ((period == 0 ? ShotCounter : ShotCounter % period) == 0)
            {
                ShotCounter = 0;
                // The deep copy keeps the delayed shot apart from later changes to the details.
                Shooter!.StartRoutine(ShootLater(details.DeepCopy(), -direction));
            }

            ShotCounter++;
        }

        private IEnumerator ShootLater(Shooter.WeaponPatternShootDetails details, Vector2 direction)
        {
            yield return Wait.Seconds(Ability._delay);
            Shooter!.Shoot(details, direction);
        }
    }
}

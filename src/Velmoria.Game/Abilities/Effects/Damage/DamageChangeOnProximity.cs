/*
 * While active, this hears every hit in the scene and strengthens the holder's own by an amount
 * that depends on distance. Activate and Deactivate add and remove the same Strengthen handler, so
 * both need the same data object, or the handler stays attached. Strengthen filters by owner, then
 * asks GetBonus for the share at the data's level.
 */
namespace Velmoria.Abilities;

/// <summary>Adds to the holder's hits a share of damage that goes from one value up close to another far away.</summary>
public sealed class DamageChangeOnProximity : Ability<DamageChangeOnProximity.LocalData>
{
    /// <summary>Units.</summary>
    [Authored] private LevelFloat _minDistanceToAchieveMaxBuff = new(0.1f, 0f);

    [Authored] private LevelFloat _dmgMultOnMinDistance = new(0.15f, 0.05f);

    /// <summary>Units.</summary>
    [Authored] private LevelFloat _maxDistanceToAchieveMinBuff = new(2f, 0f);

    [Authored] private LevelFloat _dmgMultOnMaxDistance;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Number("min distance max buff", _minDistanceToAchieveMaxBuff.Get(level))
        .With("dmg on min distance", FormatUtility.AbsolutePercentage(_dmgMultOnMinDistance.Get(level)))
        .Number("max distance min buff", _maxDistanceToAchieveMinBuff.Get(level))
        .With("dmg on max distance", FormatUtility.AbsolutePercentage(_dmgMultOnMaxDistance.Get(level)));

    protected override void Activate(LocalData data) => data.DamagerSystem.OnGlobalHitting += data.Strengthen;

    protected override void Deactivate(LocalData data) => data.DamagerSystem.OnGlobalHitting -= data.Strengthen;

    private float GetBonus(float distance, int level)
    {
        // The far distance is passed as the start, so nearness is 0 there and 1 at the near
        // distance. With 2 and 0.1 units, a hit 1.05 units away gives 0.5, and shares of 0 far and
        // 0.15 near then give 0.075.
        var nearness =
            Maths.InverseLerp(_maxDistanceToAchieveMinBuff.Get(level), _minDistanceToAchieveMaxBuff.Get(level), distance);
        return Maths.Lerp(_dmgMultOnMaxDistance.Get(level), _dmgMultOnMinDistance.Get(level), nearness);
    }

    /// <summary>Changes hits before their critical roll.</summary>
    public sealed class LocalData(DamageChangeOnProximity ability, Transform target, int level)
        : DealtHitsData<DamageChangeOnProximity>(ability, target, level)
    {
        public void Strengthen(Hit hit)
        {
            // Distance runs from where the holder is now to the point of impact, not from where
            // the shot was fired.
            if (IsOwn(hit))
                hit.AddDamageMultiplier(Ability.GetBonus(Vector2.Distance(Target.Position, hit.Point), Level));
        }
    }
}

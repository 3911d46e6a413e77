/*
 * Subscribes to landed hits while active and turns a share of each own hit's resolved damage into
 * flat healing for the holder.
 */
namespace Velmoria.Abilities;

/// <summary>Heals the holder by a share of the damage that it deals.</summary>
public sealed class HpLeech : Ability<HpLeech.LocalData>
{
    [Authored] private LevelFloat _leechRatio = new(0.01f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("leech ratio", _leechRatio.Get(level));

    protected override void Activate(LocalData data) => data.DamagerSystem.OnGlobalHit += data.Leech;

    protected override void Deactivate(LocalData data) => data.DamagerSystem.OnGlobalHit -= data.Leech;

    /// <summary>Hears hits after they have landed.</summary>
    public sealed class LocalData(HpLeech ability, Transform target, int level) : DealtHitsData<HpLeech>(ability, target, level)
    {
        public void Leech(Hit hit, HitState state)
        {
            // IsOwn also accepts a dead holder that is disposed by hand, so the IsAlive test is
            // what keeps a late bullet from healing it. At a ratio of 0.01, a hit of 200 heals 2.
            if (IsOwn(hit) && hit.ResolvedDamage > 0f && Health is { IsAlive: true })
                Health.RecoverFlatHp(hit.ResolvedDamage * Ability._leechRatio.Get(Level));
        }
    }
}

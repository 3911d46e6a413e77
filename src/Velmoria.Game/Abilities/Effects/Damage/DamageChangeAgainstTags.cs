/*
 * While active, listens to the damager system's global hitting event and strengthens the hits that
 * are the holder's own and whose target carries one of the authored tags. The event also reports
 * hits by others, so Strengthen filters before it changes anything. Bonuses are read at the data's
 * current level on each hit, so a change of level needs no handling of its own.
 */
namespace Velmoria.Abilities;

/// <summary>Makes the holder's hits stronger against entities that carry certain tags.</summary>
public sealed class DamageChangeAgainstTags : Ability<DamageChangeAgainstTags.LocalData>
{
    /// <summary>1.2 is a fifth more.</summary>
    [Authored] private LevelFloat _dmgMultiplier = new(1f, 0.1f);

    [Authored] private LevelFloat _critChanceAddition = new(0f, 0.1f);
    [Authored] private LevelFloat _critDamageAddition = new(0f, 0.1f);
    [Authored] private List<Tag> _targets = [];

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    /// <summary>
    /// Both damage entries describe the change from 1: a multiplier of 1.2 gives a raw value of 20,
    /// and 0.9 gives -10, rounded to a whole percent.
    /// </summary>
    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("damage multiplier", FormatUtility.AbsolutePercentage(_dmgMultiplier.Get(level) - 1f))
        .With("damage multiplier raw", Maths.RoundToInt((_dmgMultiplier.Get(level) - 1f) * 100f))
        .With("critical chance addition", FormatUtility.AbsolutePercentage(_critChanceAddition.Get(level)))
        .With("critical damage addition", FormatUtility.AbsolutePercentage(_critDamageAddition.Get(level)));

    /// <summary>
    /// Each activation subscribes once more, so two that overlap apply the bonuses twice to a hit
    /// until one of them ends.
    /// </summary>
    protected override void Activate(LocalData data) => data.DamagerSystem.OnGlobalHitting += data.Strengthen;

    protected override void Deactivate(LocalData data) => data.DamagerSystem.OnGlobalHitting -= data.Strengthen;

    /// <summary>Changes hits before their critical roll.</summary>
    public sealed class LocalData(DamageChangeAgainstTags ability, Transform target, int level)
        : DealtHitsData<DamageChangeAgainstTags>(ability, target, level)
    {
        public void Strengthen(Hit hit)
        {
            if (!IsOwn(hit) || !hit.TargetHealth.HasAnyTag(Ability._targets))
                return;

            // The authored factor counts from 1, so 1.2 is passed on as 0.2, and a factor of 1
            // passes 0.
            hit.AddDamageMultiplier(Ability._dmgMultiplier.Get(Level) - 1f);
            hit.CritRate += Ability._critChanceAddition.Get(Level);
            hit.CritDamage += Ability._critDamageAddition.Get(Level);
        }
    }
}

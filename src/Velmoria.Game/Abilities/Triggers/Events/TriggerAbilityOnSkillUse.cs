/*
 * Listens to the launch events of the holder's skill containers, either all of them or the one at
 * the authored index, and fires on each launch with no cooldown.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when its holder launches a skill.</summary>
public sealed class TriggerAbilityOnSkillUse : EventTrigger
{
    [Authored] private bool _onAnySkillUse = true;

    /// <summary>The skill that counts, when not all do.</summary>
    [Authored] private int _skillIndex;

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .With("skill order", LocalizationLibrary.Instance.GetSkillOrderByIndex(_skillIndex).ToLowerInvariant());

    private sealed class LocalData(TriggerAbilityOnSkillUse trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        /// <summary>
        /// Worked out anew on each walk, so Subscribe and Unsubscribe reach the same skills only
        /// while the containers keep their places. With the flag off and an index of 1, only the
        /// second container is watched. An index beyond the last, or a holder without Skills, gives
        /// an empty walk.
        /// </summary>
        private IEnumerable<SkillContainer> Watched =>
            Target.Get<Skills>()?.SkillContainers.Where(
                (_, index) => trigger._onAnySkillUse || index == trigger._skillIndex) ?? [];

        public override void Subscribe()
        {
            foreach (var skill in Watched)
                skill.OnSkillLaunched += ActivateAbility;
        }

        public override void Unsubscribe()
        {
            foreach (var skill in Watched)
                skill.OnSkillLaunched -= ActivateAbility;
        }

        private void ActivateAbility(SkillContainer skill) => Fire();
    }
}

/*
 * Covers two sorts of effect. Particles that SpawnParticlesOnDeath and SpawnParticlesOnHit spawn
 * must not loop, wherever their emitters sit in the template, while a Vfx other than an
 * AnimatorVfx needs something at the top of its hierarchy that removes it.
 */
namespace Velmoria.Dev;

/// <summary>No effect is left behind for good: pooled ones stop, and the others destroy themselves.</summary>
internal sealed class EffectRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        var commands = check.Components<SpawnParticlesOnDeath>().Select(spawner => spawner.ParticleSystemSpawnCommand)
            .Concat(check.Components<SpawnParticlesOnHit>().Select(spawner => spawner.SpawnCommand));
        foreach (var emitter in commands.SelectMany(command => command.Template.GetAllInChildren<ParticleEmitter>(true)))
            check.Require(!emitter.Loop, emitter, "spawned particles must not loop");

        foreach (var effect in check.Components<Vfx>().Where(effect => effect is not AnimatorVfx))
        {
            var root = effect.Transform;
            // The climb ends at the topmost parent, because destroying that object takes the
            // effect below it along.
            while (root.Parent is { } parent)
                root = parent;

            var isRemoved = root.Get<ParticleEmitter>() is { WhenStopped: StopAction.Destroy }
                || root.Get<AnimatorVfx>() is not null || root.Get<TimedDeath>() is not null;
            check.Require(isRemoved, effect, "an effect needs a template that destroys itself");
        }
    }
}

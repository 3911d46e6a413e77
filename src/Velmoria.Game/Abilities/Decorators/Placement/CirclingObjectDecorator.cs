/*
 * Makes the owner the pivot of the object's KinematicOrbitMotion, sets the level's angular speed
 * and begins the motion; a trail component, if present, gets the same pivot. An upgrade repeats
 * all of this on the object already in play, including the start of the motion.
 */
namespace Velmoria.Abilities;

/// <summary>Makes the object circle its owner, at the distance where it was spawned.</summary>
public sealed class CirclingObjectDecorator : RepeatableDecorator
{
    /// <summary>Radians a second, counter-clockwise.</summary>
    [Authored] private LevelFloat _angularVelocityRadians = new(2.5f, 0f);

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (!spawnedObject.TryGet<KinematicOrbitMotion>(out var orbit))
        {
            Log.Warning($"The game object {spawnedObject.Name} does not have a {nameof(KinematicOrbitMotion)} component!");
            return;
        }

        orbit.Pivot = owner;
        orbit.AngularVelocityRadians = _angularVelocityRadians.Get(level);
        orbit.BeginMotion();
        // The trail is optional. The warning is only for an object that has a particle emitter
        // without this component; one with neither passes silently.
        if (spawnedObject.TryGet<ParticleSystemLocalWorldSpace>(out var trail))
        {
            trail.Pivot = owner;
        }
        else if (spawnedObject.Get<ParticleEmitter>() is not null)
        {
            const string Needed = nameof(ParticleSystemLocalWorldSpace);
            Log.Warning($"The instantiated object does not have a {Needed} component needed for a proper visual effect!");
        }
    }
}

/*
 * Forwards play and stop to an emitter, with a separate choice for each of whether children are
 * included. It never destroys its object, so removal is left to others.
 */
namespace Velmoria.Presentation;

/// <summary>An effect that is a particle emitter.</summary>
public sealed class ParticleSystemVfx : Vfx
{
    [Authored] private ParticleEmitter _ps = null!;
    [Authored] private bool _playWithChildren = true;
    [Authored] private bool _stopWithChildren = true;
    [Authored] private StopBehaviour _stopBehaviour = StopBehaviour.StopEmitting;

    public override void PlayEffect(Transform owner) => _ps.Play(_playWithChildren);

    public override void StopEffect() => _ps.Stop(_stopWithChildren, _stopBehaviour);
}

/*
 * Queues its message with MiniChatSystem for the owner; stopping the effect does not cut the
 * speech short.
 */
namespace Velmoria.Presentation;

/// <summary>Makes its owner say something.</summary>
public sealed class MiniChatVfx : Vfx
{
    [Authored] private MiniChatMessage _miniChatMessage = null!;

    public override void PlayEffect(Transform owner) => MiniChatSystem.Instance.Play(owner, _miniChatMessage);

    public override void StopEffect()
    {
    }
}

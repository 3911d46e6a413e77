namespace Velmoria.Presentation;

/// <summary>Says something whenever it is enabled.</summary>
public sealed class MiniChatWhenEnabled : Component
{
    /// <summary>The speaker. Left out, it is this object.</summary>
    [Authored] private Transform? _tr;

    [Authored] private MiniChatMessage _miniChatMessage = null!;

    protected override void OnEnabled() => MiniChatSystem.Instance.Play(_tr ?? Transform, _miniChatMessage);
}

namespace Velmoria;

/// <summary>Keeps multi-touch on while it is enabled. The pinch zoom needs it.</summary>
public sealed class EnhancedTouchSupportHandler : Component
{
    protected override void OnEnabled() => Input.IsMultiTouchEnabled = true;

    protected override void OnDisabled() => Input.IsMultiTouchEnabled = false;
}

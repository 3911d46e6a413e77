namespace Velmoria.Presentation;

/// <summary>Plays one animation when its control is selected, and another when the selection leaves.</summary>
public sealed class AnimateOnSelection : Component, ISelectHandler, IDeselectHandler
{
    [Authored] private SimpleEaseAnimator _easeAnimator = null!;
    [Authored] private EaseAnimationIdentifier _onSelection = null!;
    [Authored] private EaseAnimationIdentifier _onDeselection = null!;

    public void OnSelect() => _easeAnimator.PlayWithId(_onSelection);

    public void OnDeselect() => _easeAnimator.PlayWithId(_onDeselection);
}

namespace Velmoria.Presentation;

/// <summary>A label that comes up with what the interact action would do.</summary>
public class InteractPromptLegacy : InteractionListener
{
    /// <summary>The variable of a prompt's label that takes the interactable's verb.</summary>
    public const string ActionToken = "Action";

    [Authored] private LocalizedLabel _localizeStringEvent = null!;
    [Authored] private EaseAnimator _easeAnimator = null!;
    [Authored] private EaseAnimation _appear = null!;
    [Authored] private EaseAnimation _disappear = null!;

    private IInteractable? _currentInteractable;

    protected override void Show(IInteractable interactable)
    {
        _localizeStringEvent.Text.Set(ActionToken, interactable.InteractPrompt);
        if (_currentInteractable is null)
            _easeAnimator.Play(_appear);
        _currentInteractable = interactable;
    }

    protected override void Hide()
    {
        if (_currentInteractable is not null)
            _easeAnimator.Play(_disappear);
        _currentInteractable = null;
    }
}

/*
 * Remembers the detector's focus and interacts with it when the input action fires or
 * InteractButton is clicked. The base class handles the detector's events and this class adds the
 * input's, so both lifecycle overrides must call the base.
 */
namespace Velmoria.Presentation;

/// <summary>Uses the focused interactable when the player asks.</summary>
public sealed class Interactor : InteractionListener
{
    [Authored] private InputAction _interactAction = null!;

    private IInteractable? _currentInteractable;

    /// <summary>
    /// Does nothing without a focus, so callers need no check.
    /// </summary>
    public void InteractWithCurrentInteractable()
    {
        // A wrecked ship's detector keeps its last focus.
        if (_currentInteractable.Exists() && Detector is { IsActiveAndEnabled: true })
            _currentInteractable.Interact(Detector);
    }

    protected override void Show(IInteractable interactable) => _currentInteractable = interactable;

    protected override void Hide() => _currentInteractable = null;

    protected override void OnStarted()
    {
        base.OnStarted();
        _interactAction.Performed += InteractWithCurrentInteractable;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _interactAction.Performed -= InteractWithCurrentInteractable;
    }
}

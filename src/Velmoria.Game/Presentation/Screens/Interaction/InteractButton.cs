/*
 * Shows the interact prompt only under the touch scheme, and hands clicks to the Interactor. Show
 * and Hide record the focus, then Refresh decides from focus and scheme which base method runs. It
 * also runs when the scheme changes.
 */
namespace Velmoria.Presentation;

/// <summary>The prompt as a button, for touch play.</summary>
public sealed class InteractButton : InteractPromptLegacy, IClickHandler
{
    [Authored] private Interactor _interactor = null!;
    [Authored] private Image _image = null!;

    private IInteractable? _focused;

    public void OnClick(PointerEvent pointer) => _interactor.InteractWithCurrentInteractable();

    protected override void Show(IInteractable interactable)
    {
        _focused = interactable;
        Refresh();
    }

    protected override void Hide()
    {
        _focused = null;
        Refresh();
    }

    protected override void OnEnabled()
    {
        Input.SchemeChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => Input.SchemeChanged -= Refresh;

    private void Refresh()
    {
        // The focus is still recorded while inactive, and OnEnabled catches up with it.
        if (!Object.IsActive)
            return;

        _image.BlocksPointer = _focused is not null && Input.Scheme == ControlScheme.Touch;
        if (_image.BlocksPointer)
            base.Show(_focused!);
        else
            base.Hide();
    }
}

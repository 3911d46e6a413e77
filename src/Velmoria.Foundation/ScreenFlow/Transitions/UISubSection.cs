/*
 * Shows or hides a tab through its group's alpha and input flags, which change together so that a
 * hidden tab takes no input.
 */
namespace Velmoria;

/// <summary>One tab of a <see cref="UISubSectionHost"/>.</summary>
public sealed class UISubSection : Component
{
    [Authored] private UIGroup _canvasGroup = null!;

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    private void SetOpen(bool isOpen)
    {
        _canvasGroup.Alpha = isOpen ? 1f : 0f;
        _canvasGroup.Interactable = isOpen;
        _canvasGroup.BlocksPointer = isOpen;
    }
}

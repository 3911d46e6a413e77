/*
 * Fills one shared panel with a title and a description, then opens it through ScreenFlowSystem; a
 * call while it is already open only replaces the texts, as the opening is then skipped.
 */
namespace Velmoria;

/// <summary>A message with a title, which any code can show.</summary>
public sealed class PopupPanel : LazyReference<PopupPanel>
{
    [Authored] private SectionScreen _uiScreenPanel = null!;
    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;

    public void Open(string title, string description)
    {
        _title.Text = title;
        _description.Text = description;
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_uiScreenPanel);
    }

    public void Open(LocalizedString title, LocalizedString description) => Open(title.Resolve(), description.Resolve());
}

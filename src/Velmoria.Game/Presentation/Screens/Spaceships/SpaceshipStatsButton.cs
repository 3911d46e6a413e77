/*
 * Toggles a section screen by asking at each click whether it is open, so it stays right when
 * something else closes the panel.
 */
namespace Velmoria.Presentation;

/// <summary>Opens the panel of base stats, or closes it.</summary>
public sealed class SpaceshipStatsButton : Component, IClickHandler
{
    [Authored, ShortForm] private SectionScreen _uiScreenPanel = null!;

    public void OnClick(PointerEvent pointer)
    {
        if (_uiScreenPanel.IsOpen)
            ScreenFlowSystem.Instance.TryCloseSectionScreen(_uiScreenPanel);
        else
            ScreenFlowSystem.Instance.TryOpenSectionScreen(_uiScreenPanel);
    }
}

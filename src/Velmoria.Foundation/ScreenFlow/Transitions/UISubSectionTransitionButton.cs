/*
 * Passes a click to the host, which ignores the tab already shown; without a target or a host
 * nothing happens.
 */
namespace Velmoria;

/// <summary>Switches to a tab when clicked.</summary>
public sealed class UISubSectionTransitionButton : Component, IClickHandler
{
    [Authored] private UISubSectionHost? _host;
    [Authored] private UISubSection? _target;

    public void OnClick(PointerEvent pointer)
    {
        if (_target is not null)
            _host?.Switch(_target);
    }
}

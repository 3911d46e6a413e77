/*
 * Turns a click into one request to ScreenFlowSystem, either back or on to the authored screen,
 * and passes the override animation along even when it is null.
 */
namespace Velmoria;

/// <summary>Goes to another primary screen, or back, when clicked.</summary>
public sealed class ScreenTransitionButton : Component, IClickHandler
{
    [Authored] private bool _toPreviousScreen;
    [Authored, ShortForm] private PrimaryScreen? _nextUIScreen;
    [Authored] private ScreenTransitionAnimation? _overrideTransitionAnim;

    public void OnClick(PointerEvent pointer)
    {
        // Going back wins: a next screen that is authored as well is ignored.
        if (_toPreviousScreen)
            ScreenFlowSystem.Instance.TransitionBack(_overrideTransitionAnim);
        else if (_nextUIScreen is not null)
            ScreenFlowSystem.Instance.TransitionTo(_nextUIScreen, _overrideTransitionAnim);
    }

    protected override void OnStarted()
    {
        // Such a button does nothing when clicked, so it is reported at start.
        if (!_toPreviousScreen && _nextUIScreen is null)
        {
            Log.Warning("The next screen has not been set up on the transition button named: "
                + $"{Object.Name} under the parent {Transform.Parent?.Object.Name}!");
        }
    }
}

/*
 * Asks the screen flow system on a click to select its target without the selection sound.
 */
namespace Velmoria.Presentation;

/// <summary>Moves the selection elsewhere when clicked.</summary>
public sealed class ChangeSelectionButton : Component, IClickHandler
{
    [Authored, ShortForm] private SceneObject _targetToBeSelected = null!;

    public void OnClick(PointerEvent pointer) =>
        ScreenFlowSystem.Instance.SelectObject(_targetToBeSelected, shouldNotPlaySelectionSound: true);
}

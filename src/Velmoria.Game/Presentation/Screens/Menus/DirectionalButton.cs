namespace Velmoria.Presentation;

/// <summary>While selected, turns a move of the stick or the keys into a click on that side's target.</summary>
public sealed class DirectionalButton : Component, IMoveHandler
{
    [Authored] private SceneObject? _leftTarget;
    [Authored] private SceneObject? _rightTarget;
    [Authored] private SceneObject? _downTarget;
    [Authored] private SceneObject? _upTarget;

    public void OnMove(MoveDirection direction)
    {
        var target = direction switch
        {
            MoveDirection.Left => _leftTarget,
            MoveDirection.Right => _rightTarget,
            MoveDirection.Down => _downTarget,
            MoveDirection.Up => _upTarget,
            _ => null,
        };
        if (target.Exists())
            EventSystemUtilities.SimulateClick(target);
    }
}

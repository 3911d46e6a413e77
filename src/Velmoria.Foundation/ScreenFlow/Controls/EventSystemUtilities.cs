/*
 * Sends input events to an object from code, as if the player had clicked it or navigated from it.
 * The click methods first check that the target exists, is active and would take a pointer; a
 * refused target gets a log line and no event.
 */
namespace Velmoria;

/// <summary>Fakes pointer and navigation input on an object.</summary>
public static class EventSystemUtilities
{
    public static bool IsTargetActive(SceneObject? target)
    {
        if (!target.Exists())
        {
            Log.Warning("The target is null!");
            return false;
        }

        if (!target.IsActive)
            Log.Info($"The target {target.Name} is inactive!");
        return target.IsActive;
    }

    public static bool IsTargetRaycastable(SceneObject target)
    {
        // An object without a Widget passes; only a widget whose BlocksPointer is off is refused.
        if (target.Get<Widget>() is not { BlocksPointer: false })
            return true;

        Log.Info($"The target {target.Name} is not raycastable!");
        return false;
    }

    /// <summary>
    /// The activity check runs first and short-circuits, so the second check is not reached with a
    /// null target.
    /// </summary>
    public static bool IsTargetActiveAndRaycastable(SceneObject? target) =>
        IsTargetActive(target) && IsTargetRaycastable(target!);

    public static void SimulateClick(SceneObject? target)
    {
        if (IsTargetActiveAndRaycastable(target))
            Click(target, new PointerEvent());
    }

    /// <summary>Sends a press, a click and a release, in that order.</summary>
    public static void SimulateFullClick(SceneObject? target)
    {
        if (!IsTargetActiveAndRaycastable(target))
            return;

        var pointer = new PointerEvent();
        UIEvents.Send<IPointerDownHandler>(target, handler => handler.OnPointerDown(pointer));
        Click(target, pointer);
        UIEvents.Send<IPointerUpHandler>(target, handler => handler.OnPointerUp(pointer));
    }

    /// <summary>
    /// Only activity is checked, since a move does not come from a pointer.
    /// </summary>
    public static void SimulateMove(SceneObject? target, MoveDirection moveDirection)
    {
        if (IsTargetActive(target))
            UIEvents.Send<IMoveHandler>(target, handler => handler.OnMove(moveDirection));
    }

    private static void Click(SceneObject? target, PointerEvent pointer) =>
        UIEvents.Send<IClickHandler>(target, handler => handler.OnClick(pointer));
}

/*
 * Each physics step finds the nearest usable interactable in reach and moves the focus to it, or
 * drops the focus when there is none. The flag and the remembered interactable carry the focus
 * between steps, so listeners hear only of changes.
 */
namespace Velmoria.Cosmos;

/// <summary>Focuses the usable interactable that is nearest to the ship.</summary>
public sealed class InteractableDetector : Component
{
    private static readonly List<Collider> TargetsBuffer = new(256);

    /// <summary>Units.</summary>
    [Authored] private float _interactRadius = 1f;

    private readonly ContactFilter _contactFilter = new(LayerSet.All);
    private IInteractable? _previousInteractable;
    private bool _isThereAnInteractable;

    /// <summary>Also raised when the focus moves straight from one interactable to another.</summary>
    public event Action<IInteractable>? OnInteractableFind;

    public event Action? OnInteractableAbsence;

    /// <summary>
    /// Squared, and measured to the centre of the bounds: a centre 3 units away gives 9, so compare
    /// it only with other squared distances.
    /// </summary>
    public static float GetDistance(Vector2 position, Collider collider) =>
        Vector2.DistanceSquared(position, collider.Bounds.Center);

    public IInteractable? GetNearestInteractable()
    {
        var position = Transform.Position;
        IInteractable? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        Physics.OverlapCircle(position, _interactRadius, _contactFilter, TargetsBuffer);
        foreach (var collider in TargetsBuffer)
        {
            float distance = GetDistance(position, collider);
            // Testing the distance first spares farther colliders the component lookup. On a tie
            // the earlier one stays.
            if (distance < nearestDistance && collider.Get<IInteractable>() is { IsInteractable: true } interactable)
                (nearest, nearestDistance) = (interactable, distance);
        }

        return nearest;
    }

    protected override void OnPhysicsStep()
    {
        var nearest = GetNearestInteractable();
        if (nearest.IsAlive())
            MoveFocusTo(nearest);
        else if (_isThereAnInteractable)
            DropFocus();
    }

    private void MoveFocusTo(IInteractable nearest)
    {
        // Null after a drop, so the same object can be focused again, and null once the old target
        // has died, so it gets no LoseFocus.
        var previous = _isThereAnInteractable && _previousInteractable.IsAlive() ? _previousInteractable : null;
        _isThereAnInteractable = true;
        _previousInteractable = nearest;
        if (previous?.Tr == nearest.Tr)
            return;

        nearest.Focus(this);
        previous?.LoseFocus(this);
        OnInteractableFind?.Invoke(nearest);
    }

    private void DropFocus()
    {
        // With the flag cleared, further empty steps don't raise the absence again, though the old
        // reference stays.
        _isThereAnInteractable = false;
        if (_previousInteractable.IsAlive())
            _previousInteractable.LoseFocus(this);
        OnInteractableAbsence?.Invoke();
    }
}

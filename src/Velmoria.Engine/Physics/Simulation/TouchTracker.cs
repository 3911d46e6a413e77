/*
 * Compares what touches each listened collider now with the touches kept from earlier steps, and
 * tells the listeners what began and ended. Update stamps known pairs with the current step, lists
 * new ones in _begun, and lists those with an old stamp in _ended; then it makes the calls, ends
 * first. A pair names its own side first, so two listened colliders that meet make two pairs.
 * TouchCount on both colliders counts their pairs in _touches, so the two must change together, as
 * they do in Begin and End.
 */
namespace Velmoria.Engine;

/// <summary>
/// Follows what touches each collider that has a listener, on its own object or on its body's, and makes the contact and
/// trigger calls. Each side of a pair is followed apart, and a collider that nobody listens to costs nothing.
/// </summary>
internal sealed class TouchTracker
{
    private readonly Dictionary<Pair, Touch> _touches = [];
    private readonly List<(Pair Pair, Touch Touch)> _begun = [];
    private readonly List<Pair> _ended = [];
    private readonly List<Collider> _listened = [];
    private readonly List<Collider> _overlaps = [];
    private readonly List<Collision> _collisions = [];

    public void Update(ColliderIndex index, LayerMatrix matrix)
    {
        FindListenedColliders(index);
        foreach (var collider in _listened)
        {
            FindContacts(collider);
            FindTriggerOverlaps(collider, index, matrix);
        }

        foreach (var (pair, touch) in _touches)
        {
            // Note has stamped whatever was found in this update, so an older stamp means that the
            // pair no longer touches.
            if (touch.LastStep != Time.PhysicsStepCount)
                _ended.Add(pair);
        }

        // Everything is found before anything is told, since the calls can change the world.
        foreach (var pair in _ended)
            End(pair);
        foreach (var (pair, touch) in _begun)
            Begin(pair, touch);

        _listened.Clear();
        _ended.Clear();
        _begun.Clear();
    }

    /// <summary>Ends every touch of a collider that is leaving the world, while the other side can still look at it.</summary>
    public void EndAllOf(Collider collider)
    {
        // End removes the pair and lowers the count before it calls anyone, so each turn of the
        // loop gets further.
        while (collider.TouchCount > 0)
            End(FindPairOf(collider));
    }

    private static void Tell(ComponentCall call, in Touch touch)
    {
        var own = touch.Collision.OwnCollider.Object;
        Tell(own, call, touch.Collision);
        // A collider on the same object as its body would otherwise have its listeners told twice.
        if (touch.OwnBody is { } body && body.Object != own)
            Tell(body.Object, call, touch.Collision);
    }

    private static void Tell(SceneObject listener, ComponentCall call, in Collision collision)
    {
        // The count is read again each turn, because a call can add or remove components.
        for (var i = 0; i < listener.Components.Count; i++)
            listener.Components[i].NotifyTouch(call, collision);
    }

    private Pair FindPairOf(Collider collider)
    {
        foreach (var pair in _touches.Keys)
        {
            if (pair.Own == collider || pair.Other == collider)
                return pair;
        }

        throw new InvalidOperationException($"{collider} counts a touch that is not tracked.");
    }

    private void FindListenedColliders(ColliderIndex index)
    {
        foreach (var layer in index.Layers)
        {
            foreach (var collider in layer.Colliders)
            {
                if (collider.Object.HasTouchListener || collider.Body?.Object.HasTouchListener == true)
                    _listened.Add(collider);
            }
        }
    }

    private void FindContacts(Collider collider)
    {
        _collisions.Clear();
        collider.Solid?.CollectContacts(_collisions);
        foreach (var collision in _collisions)
            Note(collision, isTrigger: false);
    }

    private void FindTriggerOverlaps(Collider collider, ColliderIndex index, LayerMatrix matrix)
    {
        index.Overlap(collider.WorldHulls, new ContactFilter(matrix[collider.Object.Layer]), collider, _overlaps);
        foreach (var other in _overlaps)
        {
            // Two colliders of one body do not trigger each other, but two that have no body do.
            if ((collider.IsTrigger || other.IsTrigger) && (other.Body is null || other.Body != collider.Body))
                Note(new Collision(collider, other), isTrigger: true);
        }
    }

    private void Note(in Collision collision, bool isTrigger)
    {
        var pair = new Pair(collision.OwnCollider, collision.Collider, isTrigger);
        var touch = new Touch(collision, pair.Own.Body, Time.PhysicsStepCount);
        // A known pair is refreshed here, while a new one is only listed. A collider with several
        // fixtures can be noted twice against the same other one; both entries are listed, and
        // TryAdd in Begin accepts the first.
        if (_touches.ContainsKey(pair))
            _touches[pair] = touch;
        else
            _begun.Add((pair, touch));
    }

    private void Begin(Pair pair, in Touch touch)
    {
        // An earlier call in the same update may have disabled either collider, and then the touch
        // never begins.
        if (!pair.Own.IsActiveAndEnabled || !pair.Other.IsActiveAndEnabled || !_touches.TryAdd(pair, touch))
            return;

        pair.Own.TouchCount++;
        pair.Other.TouchCount++;
        Tell(pair.IsTrigger ? ComponentCall.OnTriggerEntered : ComponentCall.OnContactBegan, touch);
    }

    private void End(Pair pair)
    {
        // A call made earlier in this update may have ended the pair already through EndAllOf, so
        // its listeners are told once.
        if (!_touches.Remove(pair, out var touch))
            return;

        pair.Own.TouchCount--;
        pair.Other.TouchCount--;
        // The last contact points no longer hold, so they are left out. The body noted with the
        // touch is kept, and is told even if the collider has since left it.
        var ended = touch with { Collision = new Collision(pair.Own, pair.Other) };
        Tell(pair.IsTrigger ? ComponentCall.OnTriggerExited : ComponentCall.OnContactEnded, ended);
    }

    private readonly record struct Pair(Collider Own, Collider Other, bool IsTrigger);

    private readonly record struct Touch(Collision Collision, Body? OwnBody, int LastStep);
}

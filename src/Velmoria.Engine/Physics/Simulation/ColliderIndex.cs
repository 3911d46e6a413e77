/*
 * Answers overlap and cast queries in two passes: world bounds, kept by layer, pick the
 * candidates, and exact hull tests then decide. A collider enters on being enabled and leaves on
 * being disabled. In between, its changes only put it on a stale list, which is worked through
 * before candidates are gathered, so several moves between two queries cost one update. Candidates
 * and nearest-hit results go through shared scratch lists, so one query must be done with them
 * before the next begins.
 */
using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>Finds colliders by layer and place. Those that have changed are caught up with at the next query.</summary>
internal sealed class ColliderIndex
{
    /// <summary>Stands in for an unlimited distance, which would turn the bounds of a level cast into NaN.</summary>
    private const float LongestCast = 1e6f;

    private readonly LayerBounds[] _layers = [.. Enumerable.Range(0, Physics.LayerCount).Select(_ => new LayerBounds())];
    /// <summary>
    /// May name a collider twice or one since disabled: a second update returns at once, and
    /// disabled ones are skipped.
    /// </summary>
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _candidates = [];
    private readonly List<CastHit> _hits = [];

    // The callers' lists live in statics, so that queries allocate nothing; what they last found would keep a whole scene alive.
    private readonly HashSet<List<Collider>> _filledLists = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<List<CastHit>> _filledHits = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Bit n is set while layer n holds a collider, so queries pass over empty layers.
    /// </summary>
    private int _occupiedLayers;

    public ReadOnlySpan<LayerBounds> Layers => _layers;

    public void Add(Collider collider)
    {
        Enter(collider);
        // Its bounds are not known yet. A collider already flagged as stale does not report
        // further moves, so it has to be listed here.
        _stale.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // Goes by the layer it was entered under, since its object's layer may have changed
        // already.
        var layer = _layers[collider.IndexedLayer];
        layer.Remove(collider);
        if (layer.Count == 0)
            _occupiedLayers &= ~(1 << collider.IndexedLayer);
    }

    public void MoveToOwnLayer(Collider collider, in Aabb bounds)
    {
        // Must come before entering, which overwrites the layer and slot that removal relies on.
        Remove(collider);
        Enter(collider);
        // The new slot needs bounds at once, because a change of layer alone does not make the
        // collider stale.
        SetBounds(collider, bounds);
    }

    public void MarkStale(Collider collider) => _stale.Add(collider);

    public void SetBounds(Collider collider, in Aabb bounds) => _layers[collider.IndexedLayer].Set(collider.Slot, bounds);

    public void Update()
    {
        // By index, since one collider's update can mark the others on its body.
        for (var i = 0; i < _stale.Count; i++)
        {
            if (_stale[i].IsActiveAndEnabled)
                _stale[i].Update();
        }

        _stale.Clear();
    }

    /// <summary>Empties every list that a query has filled, so that nothing of a scene outlives it.</summary>
    public void ForgetResults()
    {
        foreach (var list in _filledLists)
            list.Clear();
        foreach (var list in _filledHits)
            list.Clear();
        _filledLists.Clear();
        _filledHits.Clear();
        _candidates.Clear();
        _hits.Clear();
    }

    public int Overlap(ReadOnlySpan<Hull> shape, ContactFilter filter, Collider? asker, List<Collider> results)
    {
        FrameProfile.BeginQuery();
        results.Clear();
        _filledLists.Add(results);
        foreach (var candidate in Candidates(shape, Vector2.Zero, filter.Layers))
        {
            if (candidate != asker && Passes(candidate, filter) && Overlap(shape, candidate.WorldHulls))
                results.Add(candidate);
        }

        // Candidates arrive layer by layer, so sorting is what gives callers the order of
        // creation.
        CollectionsMarshal.AsSpan(results).Sort(static (a, b) => a.InstanceId.CompareTo(b.InstanceId));
        FrameProfile.EndQuery();
        return results.Count;
    }

    public CastHit? CastNearest(ReadOnlySpan<Hull> shape, Vector2 direction, float distance, ContactFilter filter, Body? asker) =>
        Cast(shape, direction, distance, filter, asker, _hits) > 0 ? _hits[0] : null;

    public int Cast(
        ReadOnlySpan<Hull> shape, Vector2 direction, float distance, ContactFilter filter, Body? asker, List<CastHit> results)
    {
        FrameProfile.BeginQuery();
        results.Clear();
        _filledHits.Add(results);
        direction = direction.Normalized;
        distance = Maths.Clamp(distance, 0f, LongestCast);
        foreach (var candidate in Candidates(shape, direction * distance, filter.Layers))
        {
            // Without the null test, a cast with no asker would skip every collider that has no
            // body.
            var isOwn = asker is not null && candidate.Body == asker;
            if (!isOwn && Passes(candidate, filter) && Sweep(shape, direction, distance, candidate) is { } hit)
                results.Add(hit);
        }

        // Equal distances fall back on the instance id, which keeps the order repeatable.
        CollectionsMarshal.AsSpan(results).Sort(
            static (a, b) => (a.Distance, a.Collider.InstanceId).CompareTo((b.Distance, b.Collider.InstanceId)));
        FrameProfile.EndQuery();
        return results.Count;
    }

    private static bool Passes(Collider collider, ContactFilter filter) => filter.IncludeTriggers || !collider.IsTrigger;

    private static bool Overlap(ReadOnlySpan<Hull> shape, ReadOnlySpan<Hull> other)
    {
        foreach (ref readonly var a in shape)
        {
            foreach (ref readonly var b in other)
            {
                if (HullGeometry.Overlap(a, b))
                    return true;
            }
        }

        return false;
    }

    private static CastHit? Sweep(ReadOnlySpan<Hull> shape, Vector2 direction, float distance, Collider target)
    {
        CastHit? nearest = null;
        foreach (ref readonly var mover in shape)
        {
            foreach (ref readonly var hull in target.WorldHulls)
            {
                // Each hit shortens the reach of later sweeps. With a distance of 10 and a first
                // hit at 6, a hull at 8 is no longer found, while one at 4 replaces the hit.
                if (HullGeometry.Sweep(mover, direction, nearest?.Distance ?? distance, hull) is { } hit)
                    nearest = new CastHit(target, hit.Point, hit.Normal, hit.Distance);
            }
        }

        return nearest;
    }

    private void Enter(Collider collider)
    {
        collider.IndexedLayer = collider.Object.Layer;
        _layers[collider.IndexedLayer].Add(collider);
        _occupiedLayers |= 1 << collider.IndexedLayer;
    }

    /// <summary>The colliders whose bounds the shape meets anywhere along a move. Valid until the next query.</summary>
    private ReadOnlySpan<Collider> Candidates(ReadOnlySpan<Hull> shape, Vector2 move, LayerSet layers)
    {
        // A disabled collider asks with no hulls, and bounds cannot be taken of none.
        if (shape.IsEmpty)
            return [];

        Update();
        _candidates.Clear();
        var bounds = Hull.BoundsOf(shape).Sweep(move);
        // Each round clears the lowest set bit: 1010 visits layer 1, becomes 1000, visits layer 3
        // and ends at 0.
        for (var bits = layers.Bits & _occupiedLayers; bits != 0; bits &= bits - 1)
            _layers[BitOperations.TrailingZeroCount(bits)].Collect(bounds, _candidates);
        return CollectionsMarshal.AsSpan(_candidates);
    }
}

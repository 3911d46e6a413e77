/*
 * Places one arrow on the chosen outline while its target is out of view but within range, and
 * hides it otherwise. Initiate must supply the target first; UpdateTracker then does the work
 * whenever it is called, even while the arrow is inactive, which is how a hidden arrow comes back.
 */
namespace Velmoria.Cosmos;

/// <summary>Points from the edge of the view at one entity.</summary>
public sealed class TrackerArrow : Component
{
    private Transform? _targetToTrackTr;
    private Renderer? _targetRenderer;

    /// <summary>Raised at every placement, with the units between the view and the target.</summary>
    public event Action<TrackerArrow, float>? OnUpdateWithinDistance;

    /// <summary>Units beyond the view.</summary>
    public float TrackMaxDistance { get; private set; }

    public void Initiate(Health? targetToTrack, float trackMaxDistance)
    {
        // A missing target leaves the fields unset, so the next update hides the arrow.
        if (!targetToTrack.Exists())
        {
            Log.Warning($"The assigned target {Object} is null!");
            return;
        }

        TrackMaxDistance = trackMaxDistance;
        _targetToTrackTr = targetToTrack.Transform;
        _targetRenderer = targetToTrack.Get<Renderer>();
        if (_targetRenderer is null)
            Log.Warning("The target to track has no renderer component attached to it!");
    }

    public void Dispose() => Object.Destroy();

    public void UpdateTracker(TrackerArrowMode mode, Rect view, Rect padded, float marginFactorEllipse, float marginFactorCircle)
    {
        if (!_targetToTrackTr.Exists())
        {
            Object.SetActive(false);
            return;
        }

        var target = _targetToTrackTr.Position;
        // Without a renderer the target counts as a point.
        var bounds = _targetRenderer.Exists() ? _targetRenderer.Bounds : new Rect(target, Vector2.Zero);
        // Gap between the two rectangles on each axis, negative where they overlap. With padded
        // extents (8, 4.5) and a target of extents (1, 1) centred 12 to the right, it is (3,
        // -5.5), so the distance is 3.
        var gap = Vector2.Abs(bounds.Center - padded.Center) - padded.Extents - bounds.Extents;
        float distance = Vector2.Max(gap, Vector2.Zero).Length();
        bool isShown = distance <= TrackMaxDistance && !view.Overlaps(bounds);
        if (isShown)
        {
            var direction = (target - padded.Center).Normalized;
            var radii = mode == TrackerArrowMode.Ellipse
                ? padded.Extents * marginFactorEllipse
                : new Vector2(MathF.Min(padded.Extents.X, padded.Extents.Y) * marginFactorCircle);
            // Dividing by the extents gives half views: 12 to the right with extents (8, 4.5) is
            // (1.5, 0), which turns the arrow to 270.
            if (mode == TrackerArrowMode.Edges)
                Transform.SetPose(MathUtilities.ClampPositionToBounds(padded.Center, padded.Size, target), GetEdgeRotation((target - padded.Center) / padded.Extents));
            else
                Transform.SetPose(padded.Center + radii * direction, direction.Heading);
            OnUpdateWithinDistance?.Invoke(this, distance);
        }

        // Switched on only after being placed, so the arrow does not appear at its old position.
        if (isShown != Object.ActiveSelf)
            Object.SetActive(isShown);
    }

    /// <summary>One of eight headings, for a target whose position is given in half views from the middle.</summary>
    private static float GetEdgeRotation(Vector2 target) => (target.X, target.Y) switch
    {
        ( <= -1f, >= 1f) => 45f,
        ( >= 1f, >= 1f) => 315f,
        ( <= -1f, <= -1f) => 135f,
        ( >= 1f, <= -1f) => 225f,
        ( <= -1f, _) => 90f,
        (_, <= -1f) => 180f,
        ( >= 1f, _) => 270f,
        _ => 0f,
    };
}

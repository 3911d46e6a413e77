namespace Velmoria.Cosmos;

/// <summary>Keeps one arrow for each tracked entity, pointing at it while it is out of sight but not too far.</summary>
[ExecutionOrder(Order)]
public sealed class TrackerArrowSystem : LazyReference<TrackerArrowSystem>
{
    /// <summary>After the camera has moved, or the arrows would trail behind it.</summary>
    public const int Order = CameraRig.Order + 100;

    /// <summary>Units between the arrows and each edge of the view.</summary>
    private const float Padding = 0.05f;

    /// <summary>The size of the ellipse, against the view's.</summary>
    [Authored] private float _marginFactorEllipse = 1f;

    /// <summary>The size of the circle, against the view's shorter side.</summary>
    [Authored] private float _marginFactorCircle = 1f;

    // Made once, so that leaving does not make another.
    private Action<Health>? _untrackTarget;

    [Authored] public TrackerArrowMode TrackerArrowsMode { get; set; } = TrackerArrowMode.Circle;

    public Dictionary<Health, TrackerArrow> TrackedTargets { get; } = new(256);

    public void SpawnTrackerAndTrackTarget(TrackerArrow? template, Health targetToTrack, float trackMaxDistance)
    {
        if (template is not null && targetToTrack.IsAlive)
            TrackTarget(Instantiate(template), targetToTrack, trackMaxDistance);
    }

    /// <summary>Takes the arrow over, and destroys it when the target is disposed or has one already.</summary>
    public void TrackTarget(TrackerArrow trackerArrow, Health target, float trackMaxDistance)
    {
        if (!TrackedTargets.TryAdd(target, trackerArrow))
        {
            Log.Warning($"The target {target} is already tracked!");
            trackerArrow.Dispose();
            return;
        }

        trackerArrow.Initiate(target, trackMaxDistance);
        target.OnDisposed += _untrackTarget ??= UntrackTarget;
    }

    public void UntrackTarget(Health target)
    {
        if (!TrackedTargets.Remove(target, out var arrow))
            return;

        target.OnDisposed -= _untrackTarget ??= UntrackTarget;
        arrow.Dispose();
    }

    protected override void OnLateFrame() => UpdateAllTrackers();

    private void UpdateAllTrackers()
    {
        var view = MainCameraReference.Camera.View;
        var padded = view.Grown(-Padding);
        foreach (var arrow in TrackedTargets.Values)
            arrow.UpdateTracker(TrackerArrowsMode, view, padded, _marginFactorEllipse, _marginFactorCircle);
    }
}

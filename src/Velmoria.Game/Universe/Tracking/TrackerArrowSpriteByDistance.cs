namespace Velmoria.Cosmos;

/// <summary>Shrinks an arrow as its target gets farther, to half its size at the limit.</summary>
public sealed class TrackerArrowSpriteByDistance : Component
{
    [Authored] private TrackerArrow _trackerArrow = null!;

    // Not on starting: an arrow that is hidden at once would then show its first frame at full size.
    protected override void OnCreated() => _trackerArrow.OnUpdateWithinDistance += Resize;

    protected override void OnDestroyed() => _trackerArrow.OnUpdateWithinDistance -= Resize;

    private void Resize(TrackerArrow arrow, float distance) =>
        Transform.LocalScale = new Vector2(1f - 0.5f * Maths.InverseLerp(0f, arrow.TrackMaxDistance, distance));
}

namespace Velmoria.Cosmos;

/// <summary>Shrinks an arrow as its target gets farther, to half its size at the limit.</summary>
public sealed class TrackerArrowSpriteByDistance : Component
{
    [Authored] private TrackerArrow _trackerArrow = null!;

    /// <summary>From 0, the edge of the view, to 1, the limit. It lets the nearest of many arrows stand out.</summary>
    [Authored] private Curve _opacityByDistance = Curve.Constant(1f);

    [Authored] private SpriteRenderer[] _faded = [];

    /// <summary>For the designer's reference: an arrow keeps its one sprite, and shows distance by its size.</summary>
    [Authored] public SpriteByDistance[] SpritesByDistance { get; private set; } = [];

    // Not on starting: an arrow that is hidden at once would then show its first frame at full size.
    protected override void OnCreated() => _trackerArrow.OnUpdateWithinDistance += Resize;

    protected override void OnDestroyed() => _trackerArrow.OnUpdateWithinDistance -= Resize;

    private void Resize(TrackerArrow arrow, float distance)
    {
        float remoteness = Maths.InverseLerp(0f, arrow.TrackMaxDistance, distance);
        Transform.LocalScale = new Vector2(1f - 0.5f * remoteness);
        foreach (var sr in _faded)
            sr.Color = sr.Color.WithAlpha(_opacityByDistance.Evaluate(remoteness));
    }

    /// <summary>A look for a distance, from 0, the edge of the view, to 1, the limit.</summary>
    public sealed class SpriteByDistance
    {
        [Authored] public Sprite Sprite { get; private set; } = null!;
        [Authored] public float DistanceRatio { get; private set; }
    }
}

namespace Velmoria.Match;

/// <summary>A place in the world that stays the same place when the origin shifts.</summary>
public readonly struct RememberedPoint(Vector2 position)
{
    private readonly Vector2 _deltaOriginThen = FloatingPointOrigin.Instance.DeltaOrigin;

    public Vector2 Position => position - (FloatingPointOrigin.Instance.DeltaOrigin - _deltaOriginThen);
}

namespace Velmoria.Engine;

/// <summary>Drives a pair of numbers, such as a position, a scale or an anchor.</summary>
public sealed class PairTrack : KeyedTrack<Vector2>
{
    private protected override Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t);
}

namespace Velmoria.Enemies;

/// <summary>A star: the small circle rolls inside the large one.</summary>
public sealed class Hypocycloid() : Cycloid(finalDegrees: 360f)
{
    protected override Vector2 Trace(float degrees, int cusps) =>
        Vector2.FromAngle(degrees) * (cusps - 1) + Vector2.FromAngle(-degrees * (cusps - 1));
}

namespace Velmoria.Enemies;

/// <summary>A flower: the small circle rolls outside the large one.</summary>
public sealed class Epicycloid() : Cycloid(finalDegrees: 0f)
{
    protected override Vector2 Trace(float degrees, int cusps) =>
        Vector2.FromAngle(degrees) * (cusps + 1) - Vector2.FromAngle(degrees * (cusps + 1));
}

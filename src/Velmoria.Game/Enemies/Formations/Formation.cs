namespace Velmoria.Enemies;

/// <summary>One slot of a shape.</summary>
/// <param name="RotationRadians">The direction in which what is spawned here travels; 0 is to the right.</param>
public record struct Formation([field: Authored] Vector2 LocalPosition, [field: Authored] float RotationRadians)
{
    /// <summary>A slot at a distance from the centre, heading outwards.</summary>
    public static Formation Polar(float radius, float degrees) =>
        new(Vector2.FromAngle(degrees) * radius, degrees * Maths.DegreesToRadians);

    /// <summary>The slot, swung about a pivot.</summary>
    public readonly Formation Turned(Vector2 pivot, float degrees) => new(
        FormationSystem.RotatePointAroundPivotByDegrees(LocalPosition, pivot, degrees),
        RotationRadians + degrees * Maths.DegreesToRadians);

    public override readonly string ToString() => $"Position: {LocalPosition}, rotation radians: {RotationRadians}";
}

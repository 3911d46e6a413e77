/*
 * Sizes an array by Seeds and has a subclass fill it with slots laid out around the origin. The
 * static helpers rewrite such an array in place, to carry its slots over to a transform.
 */
namespace Velmoria.Enemies;

/// <summary>The geometry of a formation. Angles are counter-clockwise from the right, so 90 degrees is straight ahead.</summary>
public abstract class Shape : Asset
{
    /// <summary>The number of slots.</summary>
    [Authored] public int Seeds { get; private set; } = 1;

    /// <summary>
    /// The offset goes in before the transform, so it turns with the pivot.
    /// </summary>
    public static void TransformPoint(Transform transform, Formation[] formation, Vector2 offset)
    {
        foreach (ref var slot in formation.AsSpan())
            slot.LocalPosition = transform.TransformPoint(slot.LocalPosition + offset);
    }

    public static void TransformAngle(Transform transform, Formation[] formation, float offsetDegrees)
    {
        foreach (ref var slot in formation.AsSpan())
            slot.RotationRadians += (transform.Rotation + offsetDegrees) * Maths.DegreesToRadians;
    }

    /// <summary>
    /// Takes only the transform's position, so neither the slots nor the offset turn with it.
    /// </summary>
    public static void MovePosition(Transform transform, Formation[] formation, Vector2 offset)
    {
        foreach (ref var slot in formation.AsSpan())
            slot.LocalPosition += transform.Position + offset;
    }

    public Formation[] CreateFormation()
    {
        var formation = new Formation[Math.Max(Seeds, 0)];
        FillFormation(formation);
        return formation;
    }

    public abstract void FillFormation(Formation[] formation);
}

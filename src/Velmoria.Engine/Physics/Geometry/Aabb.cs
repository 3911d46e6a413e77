namespace Velmoria.Engine;

/// <summary>An axis-aligned box held by its corners.</summary>
internal readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    public Aabb Union(Aabb other) => new(Vector2.MinNative(Min, other.Min), Vector2.MaxNative(Max, other.Max));

    /// <summary>The box that covers this one all along a straight move.</summary>
    public Aabb Sweep(Vector2 move) => Union(new Aabb(Min + move, Max + move));
}

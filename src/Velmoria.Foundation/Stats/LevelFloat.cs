namespace Velmoria;

/// <summary>A number that grows with level. Content writes <c>5</c>, or <c>[5, 2]</c> for 2 more a level.</summary>
public struct LevelFloat(float baseStat, float incrementByLevel)
{
    /// <summary>The value at level 0.</summary>
    [Authored] public float BaseStat { get; private set; } = baseStat;

    [Authored] public float IncrementByLevel { get; private set; } = incrementByLevel;

    public readonly float Get(int level) => BaseStat + IncrementByLevel * level;

    public override readonly string ToString() => $"Base: {BaseStat}, Increment By Level: {IncrementByLevel}.";
}

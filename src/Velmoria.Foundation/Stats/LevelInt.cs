namespace Velmoria;

/// <summary>A number that grows with level. Content writes <c>5</c>, or <c>[5, 2]</c> for 2 more a level.</summary>
public struct LevelInt(int baseStat, int incrementByLevel)
{
    /// <summary>The value at level 0.</summary>
    [Authored] public int BaseStat { get; private set; } = baseStat;

    [Authored] public int IncrementByLevel { get; private set; } = incrementByLevel;

    public readonly int Get(int level) => BaseStat + IncrementByLevel * level;
}

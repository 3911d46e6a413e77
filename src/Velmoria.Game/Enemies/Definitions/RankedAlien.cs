namespace Velmoria.Enemies;

/// <summary>A family's template for one rank.</summary>
public sealed class RankedAlien
{
    [Authored] public Health Health { get; private set; } = null!;

    /// <summary>The rank from which nests release it. Waves go by the entry's place in the list instead.</summary>
    [Authored] public int Rank { get; private set; }
}

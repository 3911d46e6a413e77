namespace Velmoria.Cosmos;

/// <summary>One kind of wreck, and how often it is found.</summary>
public sealed class BrokenAllySpawn
{
    /// <summary>Its formation's object is the ally, which must have a <see cref="BrokenAlly"/>.</summary>
    [Authored] public SpawnFormation SpawnFormation { get; private set; } = null!;

    [Authored] public int SpawnWeight { get; private set; }
}

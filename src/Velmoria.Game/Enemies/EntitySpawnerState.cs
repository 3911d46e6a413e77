namespace Velmoria.Enemies;

/// <summary>What a saved run keeps of the entity registry.</summary>
[Saved]
public sealed class EntitySpawnerState
{
    private Dictionary<int, int>? _defeatedEntities = [];

    /// <summary>From a tag's id to the number of its bearers that have died.</summary>
    public Dictionary<int, int> DefeatedEntities => _defeatedEntities ??= [];
}

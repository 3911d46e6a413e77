namespace Velmoria.Cosmos;

/// <summary>What repairing one kind of wreck costs and does.</summary>
public sealed class BrokenAllyDetails : Asset
{
    [Authored] public Sound? RepairSfx { get; private set; }

    /// <summary>Its decorators turn the wreck into the ship's ally.</summary>
    [Authored] public SpawnFormation SpawnFormation { get; private set; } = null!;

    [Authored] public MiniChatMessage RepairChatMessage { get; private set; } = null!;

    /// <summary>Gold.</summary>
    [Authored] public int RepairPrice { get; private set; }
}

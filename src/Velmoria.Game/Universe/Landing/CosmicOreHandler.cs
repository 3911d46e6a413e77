namespace Velmoria.Cosmos;

/// <summary>The currency of rift markets: what this run gathered and what earlier runs stored, spent as one.</summary>
public sealed class CosmicOreHandler : LazyReference<CosmicOreHandler>
{
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private GameSessionSaveSystem _gameSessionSaveSystem = null!;
    [Authored] private MiniChatSystem _miniChatSystem = null!;
    [Authored] private MiniChatMessage _cosmicOreUpMsg = null!;
    [Authored] private StageSystem _stageSystem = null!;

    /// <summary>Unlocking this stage unlocks cosmic ore.</summary>
    [Authored] private Stage _cosmicOreStage = null!;

    public event Action<int>? OnSpendableCosmicOreUpdated;

    /// <summary>Whether planets give up their ore in this stage.</summary>
    public bool IsEnabled { get; set; }

    public int GetTotalSpendableCosmicOre() => _gameSessionSaveSystem.Data.CosmicOre + GameStatsSaveSystem.Data.CosmicOre;

    public void IncrementCosmicOre(int amount)
    {
        if (amount <= 0)
            return;

        Add(amount);
        if (_playerSystem.IsPlayerSpawned)
            _miniChatSystem.Play(_playerSystem.Player.Tr, _cosmicOreUpMsg, Vector2.Zero, new() { ["amount"] = amount });
    }

    /// <summary>The run's own count goes below zero while the stored ore covers the difference.</summary>
    public void DecrementCosmicOre(int amount)
    {
        if (amount > 0)
            Add(-amount);
    }

    public bool IsFeatureUnlocked() => _stageSystem.IsStageUnlocked(_cosmicOreStage, out _);

    private void Add(int amount)
    {
        _gameSessionSaveSystem.Data.CosmicOre += amount;
        OnSpendableCosmicOreUpdated?.Invoke(GetTotalSpendableCosmicOre());
    }
}

namespace Velmoria.Cosmos;

/// <summary>What an asteroid field is made of: concentric layers of rocks.</summary>
public sealed class AsteroidFieldComposition : Asset
{
    [Authored] private List<WeightedItem<Health>> _possibleAsteroids = [];

    /// <summary>The least and the most, inclusive, like the amounts. At least 2.</summary>
    [Authored] public Int2 Layers { get; private set; }

    [Authored] public Int2 InnermostLayerAsteroidsAmount { get; private set; }

    [Authored] public Int2 OutermostLayerAsteroidsAmount { get; private set; }

    [Authored] public Easing.Ease AsteroidsAmountPerLayerEase { get; private set; }

    /// <summary>Units.</summary>
    [Authored] public float DistancePerLayer { get; private set; }

    public WeightedSack<Health> PossibleAsteroids { get; } = new();

    protected override void OnLoaded()
    {
        if (Layers.X < 2)
            throw new ContentException("An asteroid field has at least 2 layers.");

        foreach (var entry in _possibleAsteroids)
            PossibleAsteroids.Add(entry.Item, entry.SingleWeight, entry.Amount);
    }
}

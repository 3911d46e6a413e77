namespace Velmoria.Cosmos;

/// <summary>What the player changed in one planetary system, keyed by the unique indexes of its layout.</summary>
[Saved]
public sealed class PlanetarySystemState
{
    private List<int> _consumedCosmicGateways = [];
    private Dictionary<int, BrokenAllyState> _brokenAlliesStates = [];

    public bool HasUsedStarCrucible { get; set; }

    public Dictionary<int, PlanetState> PlanetStates { get; private set; } = [];

    public List<int> DestroyedMoons { get; private set; } = [];

    public List<int> ChargedCosmicRings => _consumedCosmicGateways;

    public List<int> DefeatedMusicAliens { get; private set; } = [];

    public Dictionary<int, MarketState> MarketStates { get; private set; } = [];

    public Dictionary<int, MarketState> RiftMarketStates { get; private set; } = [];

    public Dictionary<int, WishingSpaceRiftState> WishingSpaceRiftStates { get; private set; } = [];

    public Dictionary<int, CelestialBeaconState> CelestialBeaconsStates { get; private set; } = [];

    public Dictionary<int, BrokenAllyState> BrokenAllyStates => _brokenAlliesStates;

    /// <summary>The indexes of the defeated defenders of each body.</summary>
    public MultiValueDictionary<int, int> DefeatedPlanetDefenders { get; private set; } = new();
}

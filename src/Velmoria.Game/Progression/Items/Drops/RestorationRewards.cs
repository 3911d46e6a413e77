namespace Velmoria.Progression;

/// <summary>
/// The items that restored planets of one type give, in an order that the run's seed shuffles. No item comes twice before all
/// have come once.
/// </summary>
public sealed class RestorationRewards
{
    private readonly List<Item> _itemsLeft = [];
    private Random _rng = new(0);

    public bool HasItemsLeft => _itemsLeft.Count > 0;

    /// <summary>Starts the order of the run afresh, from the next round dealt.</summary>
    public void CacheRng(int seed) => _rng = new Random(seed);

    public Item TakeNext()
    {
        var item = _itemsLeft[^1];
        _itemsLeft.RemoveAt(_itemsLeft.Count - 1);
        return item;
    }

    /// <summary>
    /// Has <paramref name="reward"/> hear of full restorations and <paramref name="cacheRng"/> of each match's start, and caches
    /// at once in a match that has begun.
    /// </summary>
    public static void Listen(
        PlanetResourceHarvesting harvesting, GameManager gameManager, Action<Planet, bool> reward, Action cacheRng)
    {
        harvesting.OnFullRestoration += reward;
        gameManager.OnMatchBegan += cacheRng;
        if (gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            cacheRng();
    }

    public static void StopListening(
        PlanetResourceHarvesting harvesting, GameManager gameManager, Action<Planet, bool> reward, Action cacheRng)
    {
        harvesting.OnFullRestoration -= reward;
        gameManager.OnMatchBegan -= cacheRng;
    }

    /// <summary>Gives the ship the item, or leaves it beside the ship if it cannot be taken now.</summary>
    public static void Give(Item item, ItemSystem itemSystem, PlayerSystem playerSystem)
    {
        if (!itemSystem.TryObtainItem(item, playerSystem.Player.Tr))
            itemSystem.DropAtShip(item);
    }

    /// <summary>Deals a new round once the last is used up, with the generator that dealt it.</summary>
    /// <returns>Whether it dealt one.</returns>
    public bool RefillItemsLeftIfEmpty(Item[] items)
    {
        if (_itemsLeft.Count > 0)
            return false;

        _itemsLeft.AddRange(items);
        _itemsLeft.Shuffle(_rng);
        return true;
    }
}

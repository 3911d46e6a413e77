namespace Velmoria.Progression;

/// <summary>
/// Rewards each restored planet of one type with the next item of a list, which the run's seed shuffles. No item comes twice
/// before all have come once.
/// </summary>
public abstract class RestorationRewardHandler<T> : LazyReference<T> where T : RestorationRewardHandler<T>, new()
{
    private readonly List<Item> _itemsLeft = [];

    [Authored] private PlanetResourceHarvesting _planetResourceHarvesting = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private Universe _universe = null!;
    [Authored] private Item[] _items = [];

    private Random _rng = null!;

    protected abstract Planet.Type RewardedType { get; }

    /// <summary>Gives the ship the next item, or leaves it beside the ship if it cannot be taken now.</summary>
    public void GiveNextItem()
    {
        var item = _itemsLeft[^1];
        _itemsLeft.RemoveAt(_itemsLeft.Count - 1);
        if (!_itemSystem.TryObtainItem(item, _playerSystem.Player.Tr))
            _itemSystem.DropAtShip(item);
        if (_itemsLeft.Count > 0)
            return;

        RefillItemsLeftIfEmpty();
        OnSetCompleted();
    }

    protected virtual void OnSetCompleted()
    {
    }

    protected override void OnEnabled()
    {
        _planetResourceHarvesting.OnFullRestoration += TryObtainItem;
        _gameManager.OnMatchBegan += CacheRng;
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            CacheRng();
    }

    protected override void OnDisabled()
    {
        _planetResourceHarvesting.OnFullRestoration -= TryObtainItem;
        _gameManager.OnMatchBegan -= CacheRng;
    }

    private void TryObtainItem(Planet planet, bool isPerfectLanding)
    {
        if (planet.PlanetType == RewardedType && _itemsLeft.Count > 0)
            GiveNextItem();
    }

    private void CacheRng()
    {
        _rng = new Random(_universe.Seed);
        RefillItemsLeftIfEmpty();
    }

    private void RefillItemsLeftIfEmpty()
    {
        if (_itemsLeft.Count > 0)
            return;

        _itemsLeft.AddRange(_items);
        _itemsLeft.Shuffle(_rng);
    }
}

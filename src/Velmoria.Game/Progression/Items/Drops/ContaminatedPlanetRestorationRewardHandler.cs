/*
 * Hands out items from a set, one for each contaminated planet that is restored, and starts a new
 * set when the last one is gone. RestorationRewards holds what is left of the set and connects the
 * two handlers to the harvesting and the game manager. CacheRng passes on the universe's seed and
 * makes sure that a set is there.
 */
namespace Velmoria.Progression;

/// <summary>Rewards cleansed planets with the regular solids, while it is enabled.</summary>
public sealed class ContaminatedPlanetRestorationRewardHandler : LazyReference<ContaminatedPlanetRestorationRewardHandler>
{
    private readonly RestorationRewards _rewards = new();

    [Authored] private PlanetResourceHarvesting _planetResourceHarvesting = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private Universe _universe = null!;
    [Authored] private Item[] _items = [];

    /// <summary>The last solid of a set has been given.</summary>
    public event Action? OnAllShapesObtained;

    public void TryObtainItem(Planet planet, bool isPerfectLanding)
    {
        if (planet.PlanetType != Planet.Type.Contaminated || !_rewards.HasItemsLeft)
            return;

        RestorationRewards.Give(_rewards.TakeNext(), _itemSystem, _playerSystem);
        // The refill does something only when the set is empty, so a true result here means that
        // the item just given was its last.
        if (RefillItemsLeftIfEmpty())
            OnAllShapesObtained?.Invoke();
    }

    public void CacheRng()
    {
        _rewards.CacheRng(_universe.Seed);
        RefillItemsLeftIfEmpty();
    }

    /// <inheritdoc cref="RestorationRewards.RefillItemsLeftIfEmpty"/>
    public bool RefillItemsLeftIfEmpty() => _rewards.RefillItemsLeftIfEmpty(_items);

    protected override void OnEnabled() =>
        RestorationRewards.Listen(_planetResourceHarvesting, _gameManager, TryObtainItem, CacheRng);

    protected override void OnDisabled() =>
        RestorationRewards.StopListening(_planetResourceHarvesting, _gameManager, TryObtainItem, CacheRng);
}

/*
 * Gives one item from a seeded, shuffled round when a gaseous planet is fully restored. The
 * rewards stay empty until CacheRng deals the first round, at a match's start or at once if play
 * is under way, so earlier restorations give nothing.
 */
namespace Velmoria.Progression;

/// <summary>Rewards restored gas planets, from the time it starts.</summary>
public sealed class GaseousPlanetRestorationRewardHandler : Component
{
    private readonly RestorationRewards _rewards = new();

    [Authored] private PlanetResourceHarvesting _planetResourceHarvesting = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private Universe _universe = null!;
    [Authored] private Item[] _items = [];

    public void ObtainItem(Planet planet, bool isPerfectLanding)
    {
        // With an empty item list no round can be dealt, and TakeNext would throw on reading the
        // last entry.
        if (planet.PlanetType != Planet.Type.Gaseous || !_rewards.HasItemsLeft)
            return;

        RestorationRewards.Give(_rewards.TakeNext(), _itemSystem, _playerSystem);
        RefillItemsLeftIfEmpty();
    }

    public void CacheRng()
    {
        // The seed goes in before the refill, because the shuffle draws from this generator.
        _rewards.CacheRng(_universe.Seed);
        RefillItemsLeftIfEmpty();
    }

    /// <inheritdoc cref="RestorationRewards.RefillItemsLeftIfEmpty"/>
    public bool RefillItemsLeftIfEmpty() => _rewards.RefillItemsLeftIfEmpty(_items);

    protected override void OnStarted() =>
        RestorationRewards.Listen(_planetResourceHarvesting, _gameManager, ObtainItem, CacheRng);

    protected override void OnDestroyed() =>
        RestorationRewards.StopListening(_planetResourceHarvesting, _gameManager, ObtainItem, CacheRng);
}

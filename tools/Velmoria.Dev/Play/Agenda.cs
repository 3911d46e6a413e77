namespace Velmoria.Dev;

/// <summary>Chooses where the autopilot goes next: the place that offers the most for the way there.</summary>
internal sealed class Agenda
{
    /// <summary>Seconds spent on an errand before it is given up, and before it may be tried again.</summary>
    private const float Patience = 35f;

    private const float Rest = 90f;

    /// <summary>How much better another errand must be for the pilot to change its mind.</summary>
    private const float Stubbornness = 1.4f;

    /// <summary>The gold with which a place that sells things is worth a journey.</summary>
    private const int SpendingMoney = 70;

    /// <summary>A crucible takes the whole purse, and gives little for less than this.</summary>
    private const int CruciblePurse = 150;

    /// <summary>Units within which a market's prices have been read.</summary>
    private const float BrowsingDistance = 0.9f;

    private readonly Dictionary<SceneObject, float> _shunnedUntil = [];
    private SceneObject? _errand;
    private float _since;

    private static Player Ship => PlayerSystem.Instance.Player;

    private static int Gold => GameSessionResources.Instance.Gold.Amount;

    private static int Ore => CosmicOreHandler.Instance.GetTotalSpendableCosmicOre();

    private static bool IsHurt => Ship.Health.Hp < 0.7f * Ship.Health.MaxHp.Value;

    private static bool IsCalm => EnemySpawner.Instance.CurrentWaveSpawns.Count == 0;

    public SceneObject? Choose(IEnumerable<SceneObject> places)
    {
        if (Ship.PlanetLanding.IsLanded)
            _since = Time.Elapsed;
        if (_errand.Exists() && (Time.Elapsed - _since > Patience || IsBrowsed(_errand)))
            Shun(_errand);

        var best = places
            .Where(place => _shunnedUntil.GetValueOrDefault(place) <= Time.Elapsed && Appeal(place) > 0f)
            .MaxBy(place => Appeal(place) * (place == _errand ? Stubbornness : 1f) / (1f + DistanceTo(place)));
        if (best != _errand)
            (_errand, _since) = (best, Time.Elapsed);
        return best;
    }

    /// <summary>A rift takes wish after wish. Anything else has given what it had, or refused.</summary>
    public void NoteUse(SceneObject place)
    {
        if (place.Get<WishingSpaceRift>() is null)
            Shun(place);
    }

    private static float DistanceTo(SceneObject place) =>
        place.Get<Planet>()?.GetDistanceToSurface(Ship.Rb.Position)
        ?? Vector2.Distance(place.Transform.Position, Ship.Rb.Position);

    private static bool IsBrowsed(SceneObject place) =>
        place.GetInParent<Market>()?.Merchant.Object == place && DistanceTo(place) < BrowsingDistance;

    /// <summary>Against a planet's 1. From afar it goes by the kind alone, which the arrow's icon tells.</summary>
    private static float Appeal(SceneObject place)
    {
        if (place.Get<Planet>() is { } planet)
            return Appeal(planet);
        if (place.Get<IInteractable>() is { } thing)
            return Sight.Shows(place.Transform.Position) && (thing.IsDone || !thing.IsInteractable) ? 0f : Appeal(thing);
        if (place.GetInParent<Market>() is { } market)
            return market is RiftMarket ? 1f : Gold >= SpendingMoney ? 2f * Gold / SpendingMoney : 0f;
        if (place.Get<CosmicRing>() is { } ring)
            return ring.IsCharged ? 0f : ring.ChargeRatio > 0f && !IsHurt ? 8f : IsReadyForTrouble() ? 3f : 0f;

        // An alien. The next wave waits for the last of this one.
        return place.Get<MusicAlien>() is null ? 0.8f : 1.5f;
    }

    private static float Appeal(Planet planet) => planet switch
    {
        _ when planet.State.Resources.GetDepletion() >= 1f => 0f,

        // A first landing on these calls a wave.
        ContaminatedPlanet or GasPlanet when !planet.State.IsTouchedByThePlayer => IsReadyForTrouble() ? 1.5f : 0f,

        // A harvest mends the ship.
        _ => IsHurt ? 2.5f : 1f,
    };

    private static float Appeal(IInteractable thing) => thing switch
    {
        WorldItem { Item: var item } => HasRoomFor(item) ? 8f : 0f,
        MerchantOffer { IsEmpty: true } => 0f,
        MerchantOffer { Item: { } item } when !HasRoomFor(item) => 0f,
        RiftMerchantOffer offer => offer.GetItemCurrentPrice() <= (offer.Relic is null ? Gold : Ore) ? 8f : 0f,
        MerchantOffer offer => offer.GetItemCurrentPrice() <= Gold ? 8f + offer.GetItemCurrentPrice() / 10f : 0f,
        CelestialBeacon => IsReadyForTrouble() ? 1.5f : 0f,
        StarCrucible => Gold >= CruciblePurse ? 6f : 0f,
        WishingSpaceRift or BrokenAlly => Gold >= SpendingMoney ? 2.5f : 0f,
        _ => 8f,
    };

    private static bool HasRoomFor(Item item) =>
        item.Consumption != Item.ConsumptionType.Active || ItemSystem.Instance.TryGetAFreeFastSlot(out _);

    private static bool IsReadyForTrouble() => IsCalm && !IsHurt && Ship.ExperienceLevel.CurrentLevel > 2;

    private void Shun(SceneObject place) => _shunnedUntil[place] = Time.Elapsed + Rest;
}

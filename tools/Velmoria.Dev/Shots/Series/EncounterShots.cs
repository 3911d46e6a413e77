/*
 * Photographs one encounter at a time, each in a match of its own, so gold spent or an encounter
 * used up can't affect the next. The public method lists the encounters, and the overload with an
 * event type turns that type into a place to look. Both ways end in the last overload, which flies
 * there, saves, moves beside the part to use, saves again, taps F and saves the result.
 */
namespace Velmoria.Dev;

/// <summary>Every encounter in play: as it is found, with its card up, and just after it was used.</summary>
internal sealed class EncounterShots : IShotSeries
{
    private const int StageWithAllEvents = 5;

    public void Take(ShotStudio studio)
    {
        Take<MarketEvent, Market>(studio, "market", market => market.Offers[0]);
        Take<RiftMarketEvent, RiftMarket>(studio, "rift-market", market => market.Offers[0]);
        Take<CelestialBeaconEvent, CelestialBeacon>(studio, "beacon");
        Take<WishingSpaceRiftEvent, WishingSpaceRift>(studio, "wishing-rift");
        Take<WishingSpaceRift>(studio, "mega-rift", PlaceOfMegaRift);
        Take<BrokenAllyEvent, BrokenAlly>(studio, "wreck");
        Take<MusicAlienEvent, MusicAlien>(studio, "music-alien");
        Take<CosmicRingEvent, CosmicRing>(studio, "ring", stay: 6);
        Take<StarCrucible>(
            studio, "crucible", () => Travel.TruePositionOf(Universe.Instance.CenterSystem.SpawnedStarCrucible!.Transform));
    }

    /// <summary>They are too rare to look for, so one is put where the ship begins.</summary>
    private static Vector2 PlaceOfMegaRift()
    {
        // The template comes from the first event of this kind, and the fixed seed of 1 gives the
        // rift the same random sequence on each run.
        var template = Content.All<WishingSpaceRiftEvent>().First().MegaWishingSpaceRift;
        var rift = Scene.Instantiate(template, Staging.Player.Tr.Position, 0f);
        rift.Initiate(new WishingSpaceRiftState(rift.MaxRequests), new Random(1));
        return Travel.TruePositionOf(rift.Transform);
    }

    private static void Take<TEvent, T>(ShotStudio studio, string name, Func<T, Component>? partToUse = null, double stay = 0.4)
        where TEvent : SmallEvent where T : Component =>
        Take(studio, name, Travel.PlaceOf<TEvent>, partToUse, stay);

    private static void Take<T>(
        ShotStudio studio, string name, Func<Vector2> place, Func<T, Component>? partToUse = null, double stay = 0.4)
        where T : Component
    {
        // The prefix goes on before the filter is asked, so the filter sees the same name that the
        // first picture gets, such as "encounter-market".
        name = $"encounter-{name}";
        if (!studio.Wants(name))
            return;

        studio.LaunchToTitle();
        Staging.BeginMatch(studio.Hands, StageWithAllEvents);
        Staging.HoldWaves();
        GameSessionResources.Instance.Gold.Amount = 140;
        // The place is a function because it can only be worked out here, once the match is
        // running; the mega rift is even created by that call.
        var encounter = Travel.To<T>(studio.Hands, place())!;
        studio.Save(name);

        // A market is used through its first offer, so the ship must stand beside that; with no
        // part given, the encounter itself is approached.
        var part = partToUse?.Invoke(encounter) ?? encounter;
        Travel.Beside(studio.Hands, part, stay);
        studio.Save($"{name}-near");
        studio.Host.Input.Tap(Key.F);
        studio.Hands.Wait(0.5);
        studio.Save($"{name}-used");
    }
}

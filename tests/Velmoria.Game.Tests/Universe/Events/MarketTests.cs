/*
 * Plays through the two kinds of market, one selling items for gold and one selling relics for
 * ore. The tests fly to a market, use its stands or assign goods to them directly, and check the
 * purse, the inventory, the info card and the tracker arrow. Several replace a few content entries
 * through YAML, to empty the fallback list or fix prices. The state of a stand must outlast an
 * absence, so a market found again through Revisit is compared with ids and prices noted before.
 */
using static Velmoria.Game.Tests.EncounterRuns;

namespace Velmoria.Game.Tests;

public sealed class MarketTests
{
    [Theory]
    [InlineData(Absence.FlyingAway)]
    [InlineData(Absence.Continuing)]
    public void A_stand_sells_once_at_its_price_and_the_market_remembers(Absence absence)
    {
        using var run = Begin();
        var place = Travel.PlaceOf<MarketEvent>();
        var market = Travel.To<Market>(run.Mouse, place)!;
        var (stand, goods) = (market.Offers[0], market.Offers.Select(offer => offer.Item!.Id).ToList());
        // The stands follow the order of the consumption types. Other tests lean on this: the
        // first stand sells a passive item and the second an active one.
        Assert.Equal(Enum.GetValues<Item.ConsumptionType>(), market.Offers.Select(offer => offer.Item!.Consumption));
        Item? reported = null;
        MerchantOffer.OnGlobalSuccessfulPurchased += offer => reported = offer.SoldItem;

        // One gold short, the use must sell nothing. The increment below then brings the purse to
        // the exact price, so a sale has to leave 0.
        Gold = stand.GetItemCurrentPrice() - 1;
        run.Use(stand);
        Assert.False(stand.IsDone);
        Assert.Equal(stand.Item!.Title.Resolve(), CardText("Title"));

        Gold++;
        run.Use(stand);
        Assert.Equal((0, goods[0], null), (Gold, reported?.Id, stand.Item));
        Assert.Contains(reported, ItemSystem.Instance.PassiveItems);
        Assert.Equal("Sold out", CardText("Description"));
        Assert.False(ScenePath.Find("InteractionPanel/Prompt").IsActive);

        market = run.Revisit<Market>(place, absence)!;
        // The sold stand comes back empty, while the others keep the goods they had instead of
        // drawing new ones.
        Assert.Equal([null, goods[1], goods[2]], market.Offers.Select(offer => offer.Item?.Id));
        Gold = 1000;
        run.Use(market.Offers[1]);
        // The arrow goes only when the last stand is sold, so it must still be there with one
        // left.
        Assert.True(HasArrow(market.Merchant));
        run.Use(market.Offers[2]);
        Assert.False(HasArrow(market.Merchant));
    }

    [Fact]
    public void A_market_draws_its_goods_when_its_own_camera_first_sees_it_and_one_never_seen_stores_nothing()
    {
        using var run = Begin();
        var system = Universe.Instance.CenterSystem;
        var handler = system.SmallEventHandlers.OfType<MarketHandler>().First();
        var spot = MainCameraReference.CameraTr.Position + new Vector2(12f, 0f);
        // The number 999 is the key under which this market's state would be stored. It is looked
        // up at the end to show that a market not yet seen by its camera leaves nothing in the
        // save.
        handler.SpawnEvent(handler.GenerateSpecificSpawnData(999, new Random(1), spot - system.Transform.Position), spot);
        var unseen = Scene.FindAll<Market>().Single(market => Vector2.Distance(market.Transform.Position, spot) < 0.01f);

        var watched = Scene.Instantiate(Content.All<MarketEvent>().First().Market, spot + new Vector2(0f, 10f));
        var lookout = new SceneObject("Lookout").Add<Camera>();
        lookout.Transform.Position = watched.Transform.Position;
        var loads = 0;
        // The callback counts how often the market stores its goods: once over three frames in
        // view, not once a frame.
        watched.Initiate(lookout, isNewMarket: true, () => loads++);
        run.Frames(3);

        Assert.Equal(1, loads);
        Assert.All(watched.Offers, offer => Assert.False(offer.IsEmpty));
        Assert.All(unseen.Offers, offer => Assert.True(offer.IsEmpty));
        Assert.True(HasArrow(unseen.Merchant));
        Assert.False(system.State.MarketStates.ContainsKey(999));

        // The handler disposes of the market it spawned. The watched one was instantiated
        // directly, so it must remain.
        handler.Dispose();
        run.Frames();
        Assert.False(unseen.Exists());
        Assert.True(watched.Exists());
    }

    [Fact]
    public void An_active_item_that_cannot_be_taken_is_dropped_rather_than_lost()
    {
        using var run = Begin(gold: 1000);
        var stand = Travel.To<Market>(run.Mouse, Travel.PlaceOf<MarketEvent>())!.Offers[1];
        var item = stand.Item;
        // With the slots full and the swap panel open the item is refused, so the purchase has to
        // put it on the ground.
        run.JamActiveSlots();
        stand.Interact(run.Player.InteractableDetector);
        run.Frames(2);

        Assert.Equal(item, Assert.Single(ItemSystem.Instance.GroundItems).Item);
        Assert.Null(stand.GetInChildren<WorldItem>());
    }

    [Fact]
    public void On_touch_the_button_buys_in_place_of_the_cards_prompt()
    {
        using var run = Begin(gold: 1000);
        var stand = Travel.To<Market>(run.Mouse, Travel.PlaceOf<MarketEvent>())!.Offers[0];
        Travel.Beside(run.Mouse, stand);
        Assert.Contains("[F]", CardText("Prompt"));

        // A tap on the screen makes touch the device in use, after which the card must hide its
        // key prompt.
        run.Host.Input.Tap(new Vector2(640f, 500f));
        Travel.Beside(run.Mouse, stand);
        Assert.False(ScenePath.Find("InteractionPanel/Prompt").IsActive);
        run.HandsOn(Device.Touch).Press("InteractButton");
        Assert.True(stand.IsDone);
    }

    [Theory]
    [InlineData(Absence.FlyingAway)]
    [InlineData(Absence.Continuing)]
    public void A_relic_costs_ore_and_is_never_offered_twice(Absence absence)
    {
        using var run = Begin();
        var place = Travel.PlaceOf<RiftMarketEvent>();
        var stands = Travel.To<RiftMarket>(run.Mouse, place)!.Offers.Cast<RiftMerchantOffer>().ToList();
        // The relic and price of the second stand are noted before the first is bought, since the
        // market found later is built anew from its state.
        var (bought, left, price) = (stands[0].Relic!.Id, stands[1].Relic!.Id, stands[1].GetItemCurrentPrice());
        GameStatsSaveSystem.Data.CosmicOre = stands[0].GetItemCurrentPrice();
        run.Use(stands[0]);
        Assert.Equal(0, CosmicOreHandler.Instance.GetTotalSpendableCosmicOre());
        Assert.Equal([bought], GameSessionSaveSystem.Instance.Data.ObtainedRelics);

        stands = [.. run.Revisit<RiftMarket>(place, absence)!.Offers.Cast<RiftMerchantOffer>()];
        Assert.Equal((true, left, price), (stands[0].IsDone, stands[1].Relic!.Id, stands[1].GetItemCurrentPrice()));
        // Pulling until the pool is empty shows that neither relic is in it any more, not even the
        // one that was offered but not bought.
        while (RelicSystem.Instance.TryPullRandom(out var relic))
            Assert.DoesNotContain(relic.Id, new[] { bought, left });
    }

    [Fact]
    public void With_no_relic_left_the_fallback_items_are_cycled()
    {
        const string OneFallback =
            "rift-market: !Template {base: rift-market, RiftMarket: {fallbackItemsWhenOwningAllRelics: [item-cube]}}";
        using var run = GameRun.InQuietMatch(stage: 5, yaml: OneFallback);
        // The relics must be used up before the trip, because the stands are filled once the
        // market is reached. With a single fallback item and more than one stand, the list has to
        // be started over to fill them.
        RelicSystem.Instance.UnlockAllRelics();
        var market = Travel.To<RiftMarket>(run.Mouse, Travel.PlaceOf<RiftMarketEvent>())!;
        Assert.All(market.Offers, offer => Assert.Equal(Content.Load<Item>("item-cube"), offer.Item));
    }

    [Fact]
    public void A_relic_stand_shows_one_relic_at_a_time_and_has_no_sold_out_text_while_it_sells()
    {
        using var run = Begin();
        var stand = (RiftMerchantOffer)Travel.To<RiftMarket>(run.Mouse, Travel.PlaceOf<RiftMarketEvent>())!.Offers[0];
        var data = new InteractablePanelData();
        stand.UpdatePanelData(ref data);
        Assert.Equal((stand.Relic!.Title.Resolve(), ""), (data.Title, data.IsDoneDescription));

        Assert.True(RelicSystem.Instance.TryPullRandom(out var other));
        // A multiplier of 1 makes the price equal the relic's base price.
        stand.AssignRelic(other, new MarketItemState(other.Id, MarketEntryType.Relic), 1f);
        run.Frames();
        // A second WorldRelic here would mean that the new relic was put on the stand without
        // removing the one before it.
        Assert.Single(stand.GetAllInChildren<WorldRelic>());
        Assert.Equal(other.BasePrice, stand.GetItemCurrentPrice());
    }

    [Fact]
    public void A_rift_market_without_fallback_items_says_so_when_a_stand_needs_one()
    {
        const string NoFallback =
            "rift-market: !Template {base: rift-market, RiftMarket: {fallbackItemsWhenOwningAllRelics: []}}";
        using var run = GameRun.InQuietMatch(stage: 5, yaml: NoFallback);
        RelicSystem.Instance.UnlockAllRelics();
        // The stands are filled during the trip, so the exception comes out of Travel.To.
        var failure = Assert.Throws<InvalidOperationException>(
            () => Travel.To<RiftMarket>(run.Mouse, Travel.PlaceOf<RiftMarketEvent>()));

        Assert.Contains("no fallback item", failure.Message);
        run.TakeErrors();
        // After the failure the run must still be able to go on for a second without throwing.
        run.Seconds(1);
    }

    [Fact]
    public void Prices_are_rounded_to_the_nearest_whole_with_halves_to_the_even_one()
    {
        // 10 × 0.75 = 7.5 → 8 and 14 × 0.75 = 10.5 → 10 in gold; 25 × 1.1 = 27.5 → 28 in ore, whatever the gold multiplier.
        const string Prices = """
            item-mystery-capsule: {base: item-mystery-capsule, overridenPrice: 10}
            item-blood-pact: {base: item-blood-pact, overridenPrice: 14}
            relic-bell: {base: relic-bell, basePrice: 25}
            """;
        using var run = GameRun.InQuietMatch(stage: 5, yaml: Prices);
        var stand = Travel.To<Market>(run.Mouse, Travel.PlaceOf<MarketEvent>())!.Offers[0];
        // Puts the named item on the one stand and reads its price under the multiplier in force
        // at that moment, so the calls must come while the discount is applied.
        int PriceOf(string name)
        {
            var item = Content.Load<Item>(name);
            stand.AssignItem(item, new MarketItemState(item.Id, MarketEntryType.Item));
            return stand.GetItemCurrentPrice();
        }

        // The multiplier outlives the run, as a discount does until the scene unloads.
        var discount = new StatModifier(StatModifier.Kind.MultiplierAdd, -0.25f);
        // The modifier adds −0.25 to a multiplier of 1, which gives the factor 0.75.
        Market.PriceMultiplier.AddModifier(discount);
        try
        {
            // The second price is the telling one: 10.5 becomes 10 only when halves go to the even
            // number, whereas 7.5 would become 8 under plain rounding up as well.
            Assert.Equal((8, 10), (PriceOf("item-mystery-capsule"), PriceOf("item-blood-pact")));
        }
        finally
        {
            Market.PriceMultiplier.RemoveModifier(discount);
        }

        var riftStand = (RiftMerchantOffer)Travel.To<RiftMarket>(run.Mouse, Travel.PlaceOf<RiftMarketEvent>())!.Offers[0];
        var bell = Content.Load<Relic>("relic-bell");
        // The relic's multiplier is handed over with the relic, apart from the shared one for
        // gold.
        riftStand.AssignRelic(bell, new MarketItemState(bell.Id, MarketEntryType.Relic), 1.1f);
        Assert.Equal(28, riftStand.GetItemCurrentPrice());
    }

    private static string CardText(string label) => ScenePath.TextOf($"InteractionPanel/{label}");
}

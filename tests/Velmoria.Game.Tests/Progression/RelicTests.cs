/*
 * Checks relics from the collection to the match: selecting and equipping them, what they change
 * in a run, and which ones a continued run may still offer. Tests act on RelicSystem or on the
 * session's save data and read the result from the systems that relics influence. Equip is called
 * before BeginMatch, because the effects are looked for in the match that follows.
 */
namespace Velmoria.Game.Tests;

public sealed class RelicTests
{
    private static RelicSystem Relics => RelicSystem.Instance;

    private static Relic Named(string name) => Content.Load<Relic>("relic-" + name);

    [Fact]
    public void A_cell_can_be_selected_before_its_first_frame()
    {
        using var run = new GameRun();
        var relic = RelicSystem.Instance.Relics.Last();
        RelicSystem.Instance.TryAddRelicToCollection(relic);
        // No frame runs between creating the icon and selecting it, so OnSelect has to work before
        // any per-frame set-up of the cell.
        var icon = Scene.Find<UnequippedRelicLayout>()!.CreateAndAddRelicIcon(relic);
        Assert.True(RelicSystem.Instance.GetRelicState(relic).IsNew);

        icon.Require<EquipRelicButton>().OnSelect();
        Assert.False(RelicSystem.Instance.GetRelicState(relic).IsNew);
    }

    [Fact]
    public void A_booster_counts_once_in_every_run_and_not_after_it_is_unequipped()
    {
        using var run = new GameRun();
        var market = Content.Load<SmallEvent>("event-market");
        Equip("bell");
        run.BeginMatch();
        Assert.Equal(2 * market.SpawnWeight, SmallEventSpawnWeightSystem.GetEffectiveWeight(market));

        // The bell stays equipped through the retry. The weight must still be exactly doubled, not
        // raised again on top of the first run's bonus.
        GameManager.ReloadGame(GameManager.StartAction.Retry);
        run.Frames(2);
        Assert.Equal(2 * market.SpawnWeight, SmallEventSpawnWeightSystem.GetEffectiveWeight(market));

        GameManager.ReloadGame(GameManager.StartAction.Loadout);
        run.Frames(2);
        Relics.UnequipRelic(Named("bell"));
        run.BeginMatch();
        Assert.Equal(market.SpawnWeight, SmallEventSpawnWeightSystem.GetEffectiveWeight(market));
    }

    [Theory]
    [InlineData("seed")]
    [InlineData("jar")]
    [InlineData("tear")]
    public void A_planet_relic_changes_the_universe_without_leaving_it_short_of_kinds(string name)
    {
        using var run = new GameRun();
        Equip(name);
        run.BeginMatch();

        var universe = Universe.Instance;
        // Each comparison demands the effect with its own relic and its absence with the other
        // two: with "jar", only the gas planet chance may be above zero.
        Assert.Equal(name == "seed", universe.PlanetContaminationChance.Value > 0f);
        Assert.Equal(name == "jar", universe.GasPlanetChance.Value > 0f);
        Assert.Equal(name == "tear", universe.ForcedPlanetElements.Count > 0);
        Assert.Empty(run.Warnings);
    }

    [Fact]
    public void A_continued_run_offers_no_relic_that_was_bought_or_stands_in_a_market()
    {
        using var run = GameRun.InQuietMatch();
        var stands = new MarketState();
        // Both ids are on sale, but only the halo as a relic. The seed's id is stocked as an item,
        // so the entry type must keep it among the offers.
        stands.AddShopItem(Named("halo").Id, MarketEntryType.Relic);
        stands.AddShopItem(Named("seed").Id, MarketEntryType.Item);
        GameSessionSaveSystem.Instance.Data.UniverseState.PlanetarySystemsStates.Values.First().RiftMarketStates[999] = stands;
        RelicSystem.AddRuntimeRelic(Named("bell"));
        run.SaveQuitAndContinue();

        List<Relic> offered = [];
        // Each pull takes a relic out of the pool, so the loop ends when nothing is left and the
        // list holds the whole pool.
        while (Relics.TryPullRandom(out var relic))
            offered.Add(relic);

        // The pulls come in random order and are sorted by id, which relies on the system's own
        // list being in id order too.
        Assert.Equal(Relics.Relics.Except([Named("bell"), Named("halo")]), offered.OrderBy(relic => relic.Id));
    }

    [Fact]
    public void A_bought_relic_is_owned_from_the_game_over_on_and_a_forgotten_one_is_skipped()
    {
        using var run = GameRun.InQuietMatch();
        var announced = 0;
        Relics.OnRelicObtained += _ => announced++;
        // An id without a relic and a repeated one: the first must end as a warning, the second as
        // a single announcement. Until the game is over, these entries do not count as owned.
        GameSessionSaveSystem.Instance.Data.ObtainedRelics.AddRange([404, Named("jar").Id, Named("jar").Id]);
        Assert.False(Relics.IsRelicOwned(Named("jar")));

        GameOverSystem.Instance.ShowGameOverFrame(run.Player);

        Assert.Equal(1, announced);
        Assert.Contains("Could not find relic with id: 404.", run.Warnings);
        run.Relaunch();
        Assert.True(Relics.GetRelicState(Named("jar")) is { IsUnlocked: true, IsNew: true });
    }

    /// <summary>
    /// Unlocks all relics first, so that any name can be equipped. The result of the attempt is not
    /// checked here, and a refusal shows only in the caller's assertions.
    /// </summary>
    private static void Equip(string name)
    {
        Relics.UnlockAllRelics();
        Relics.TryEquipRelic(Named(name), withSelection: false);
    }
}

/*
 * Damages the decoded records rather than the bytes, so that the nonsense gets past decoding and
 * into the game. FillEveryRecord plays until the saves are rich, then a Spoiler for each file
 * remembers its sound content. Before each launch the spoilers write one mutation each, and some
 * launches load a mutated cloud record as well. LookAroundAndPlay then opens screens, continues or
 * begins a run, and saves again. The mutations made are kept as text, so that a failure can name
 * them.
 */
using Xunit.Abstractions;

namespace Velmoria.Game.Tests;

/// <summary>A save whose checksum is right can still hold nonsense. The game starts, continues and plays all the same.</summary>
public sealed class DamagedRecordTests(ITestOutputHelper output)
{
    private const int StageWithAllEvents = 5;
    /// <summary>
    /// Launches 0, 4, 8 and so on also load from the cloud.
    /// </summary>
    private const int LaunchesPerCloudLoad = 4;

    [Fact]
    public void Mutated_records_never_stop_a_launch_or_a_continued_run()
    {
        var mutator = new RecordMutator(new Random(3));
        using var run = new GameRun();
        FillEveryRecord(run);
        var keys = SaveKeys.Instance;
        // Spoiler reads its file as soon as it is called, so this has to come after
        // FillEveryRecord.
        Func<string>[] spoilers =
        [
            Spoiler<GameSessionSaveSystem.GameSessionSave>(GameSessionSaveSystem.FileName, keys.GameSession, mutator),
            Spoiler<GameStatsSaveSystem.GameStatsSave>(GameStatsSaveSystem.FileName, keys.GameStats, mutator),
            Spoiler<LeaderboardHandler.LeaderboardsSave>(LeaderboardHandler.FileName, keys.Leaderboards, mutator),
        ];

        // Encoded once from the sound data. Each cloud load decodes a fresh copy, so mutations do
        // not pile up.
        var cloud = SaveCodec.Encode(new CombinedSavedData
        {
            GameStatsSave = GameStatsSaveSystem.Data,
            LeaderboardsSave = LeaderboardHandler.Instance.Data,
            Stats = PlayerStats.Export(),
        });

        var (launches, continued) = (Soak.Size(brief: 8, full: 600), 0);
        for (var launch = 0; launch < launches; launch++)
        {
            var changes = "";
            try
            {
                // The three files are damaged together, inside the relaunch, so that the launch
                // finds them that way.
                run.Relaunch(() => changes = string.Join("; ", spoilers.Select(spoil => spoil())));
                if (launch % LaunchesPerCloudLoad == 0)
                {
                    var record = SaveCodec.Decode<CombinedSavedData>(cloud);
                    changes += "; cloud" + mutator.Mutate(record);
                    // TryDecode may turn the record down by returning null, and then no files are
                    // written.
                    CombinedSavedData.TryDecode(SaveCodec.Encode(record))?.SerializeToFiles();
                    // The reload puts the game through its start with the files just written.
                    GameManager.ReloadGame(GameManager.StartAction.TitleScreen);
                    run.Frames(2);
                }

                continued += LookAroundAndPlay(run) ? 1 : 0;
            }
            catch (Exception failure)
            {
                // The failure alone would not tell which damage caused it, so the mutations are
                // put in front.
                Assert.Fail($"After {changes}:\n{failure}");
            }
        }

        // If fewer than half of the launches had a run to continue, the test would hardly try
        // continuing at all. With 8 launches, 4 to 8 pass.
        Assert.InRange(continued, launches / 2, launches);
        // For 8 launches this is 8 * 3 + 8 / 4 = 26, and for 600 it is 1950.
        var mutations = launches * spoilers.Length + launches / LaunchesPerCloudLoad;
        output.WriteLine($"{mutations} mutations over {launches} launches, {continued} of which continued a run");
    }

    /// <summary>Each call writes the file anew: as it is now, but for one mutation, which it describes.</summary>
    private static Func<string> Spoiler<T>(string fileName, string key, RecordMutator mutator) where T : class, new()
    {
        var path = BinarySaveSystem.GetFullFilePath(fileName);
        // The sound record is kept encoded, so that each call decodes a copy of its own to mutate.
        var sound = SaveCodec.Encode(BinarySaveSystem.Load<T>(fileName, key));
        return () =>
        {
            var record = SaveCodec.Decode<T>(sound);
            var change = mutator.Mutate(record);
            var bytes = SaveCodec.Encode(record);
            // This changes the bytes in place, so it has to come between encoding and writing.
            BinarySaveSystem.ApplyEncryption(bytes, key);
            File.WriteAllBytes(path, bytes);
            return fileName + change;
        };
    }

    /// <summary>
    /// Puts as many kinds of things as it can into the saves. The finished match comes first; the
    /// second one is left running, with events visited, items held and loot on the ground, when the
    /// session is saved at the end.
    /// </summary>
    private static void FillEveryRecord(GameRun run)
    {
        Staging.CompleteProfile();
        run.BeginMatch(StageSystem.Instance.LastStageIndex + 1);
        run.Seconds(2);
        GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.Mouse.Press("GameOverScreen/Hangar");
        run.AwaitScreen("LoadoutScreen");

        run.BeginMatch(StageWithAllEvents);
        // Waves are held back and the ship is made invincible so that it lives through the visits
        // below.
        Staging.HoldWaves();
        run.Player.Health.InvincibilityStacks++;
        run.Player.ExperienceLevel.IncrementByLevels(2);
        run.Seconds(1);
        var menus = new MenuPilot(run.Host.Input, () => run.Frames(), seed: 1);
        // The levels gained above bring up panels that stop the game, and these have to be
        // answered before the ship can travel.
        for (var panel = 0; panel < 6; panel++, run.Seconds(0.5))
            menus.AnswerPanel();

        GameSessionResources.Instance.Gold.Amount = 999;
        Travel.Beside(run.Mouse, Travel.To<BrokenAlly>(run.Mouse, Travel.PlaceOf<BrokenAllyEvent>())!);
        run.Host.Input.Tap(Key.F);
        run.Seconds(1);
        Travel.To<CelestialBeacon>(run.Mouse, Travel.PlaceOf<CelestialBeaconEvent>());
        Travel.To<Market>(run.Mouse, Travel.PlaceOf<MarketEvent>());
        // One item of each kind of consumption is enough to have each kind saved.
        foreach (var kind in Content.All<Item>().GroupBy(item => item.Consumption))
            ItemSystem.Instance.TryObtainItem(kind.First(), run.Player.Transform);
        Skirmish.Begin(aliens: 12);
        run.Seconds(4);
        // A little to the side of the ship, so that the item and the pickup lie in the world when
        // the session is saved.
        var aside = run.Player.Transform.Position + Vector2.One;
        ItemSystem.Instance.SpawnItem(Content.All<Item>()[0], aside, trackerArrow: null, serializeItem: true);
        PickupSystem.Instance.SpawnPickup(Content.Load<PickupKind>("pickup-exp"), aside, 20f);
        // Has to stay last, since it records what the steps above have set up.
        Scene.Find<GameSessionSaveHandler>()!.SaveSessionWithStats();
    }

    /// <summary>Tells whether there was a run to continue. If not, it begins one.</summary>
    private static bool LookAroundAndPlay(GameRun run)
    {
        run.Host.Clock.FrameTime = 0.1;
        run.AwaitScreen("TitleScreen");
        foreach (var screen in new[] { "MailScreen", "LeaderboardScreen", "LoadoutScreen" })
            run.Open(screen);

        var continues = GameSessionSaveSystem.HasSession();
        if (continues)
            GameManager.Instance.ContinuePreviousSession();
        else
            GameManager.Instance.BeginNewSession();
        run.Seconds(1);
        // With no time left the next wave is due at once, so enemies spawn from the damaged state
        // too.
        EnemySpawner.Instance.TimeLeftForTheNextWave = 0f;
        run.Seconds(0.5);
        // What was loaded from a damaged record also has to survive being written again.
        Scene.Find<GameSessionSaveHandler>()!.SaveSessionWithStats();
        // The run may have ended by itself by now, and then the game over frame must not be shown
        // again.
        if (GameManager.Instance.CurrentGameState == GameManager.GameState.Gameplay)
            GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.Seconds(1);
        return continues;
    }
}

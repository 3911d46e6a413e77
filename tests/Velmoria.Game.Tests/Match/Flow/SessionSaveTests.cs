/*
 * Follows a saved run through relaunch, continuation, forfeit and damage, and checks the names and
 * gaps that a stored record may have. Most tests play in a GameRun, change the live record behind
 * Saves.Data, write it with SaveCurrentSession, and then relaunch and press the title screen's
 * buttons. What they assert afterwards has therefore passed through the file. The codec and import
 * tests skip the match and work on objects directly.
 */
using System.Runtime.CompilerServices;

namespace Velmoria.Game.Tests;

/// <summary>Saving a run, continuing it and giving it up.</summary>
public sealed class SessionSaveTests
{
    private static GameSessionSaveSystem Saves => GameSessionSaveSystem.Instance;

    private static string FilePath => BinarySaveSystem.GetFullFilePath(GameSessionSaveSystem.FileName);

    [Fact]
    public void Continuing_restores_experience_and_revivals_exactly()
    {
        // A trait is activated anew on each continuation, before anything is restored.
        using var run = GameRun.InQuietMatch(yaml: """
            ship-1: !Spaceship
              base: spaceship
              id: 1
              weapon: {weaponPattern: {bulletsPerShoot: 0}}
              firstSkill: skill-dash
              secondSkill: skill-starburst
              $name: kestrel
              $trait: !CombinedAbility
                abilities:
                  - !ModifyStats {modifiers: [[ExpMultiplier, Flat, 1]]}
                  - !Revivals {revivalsChange: 2}
            """);
        // The gain of 10 counts as 20 under the trait's multiplier, and its 2 revivals less 1
        // leave 1. Sending the restored total through the multiplier again would give 40, and
        // granting the revivals again would give 3.
        run.Player.ExperienceLevel.IncrementExp(10f);
        Saves.Data.Revivals--;
        Assert.Equal((20f, 1), (run.Player.ExperienceLevel.Exp, Saves.Data.Revivals));

        run.SaveQuitAndContinue();

        Assert.Equal((20f, 1), (run.Player.ExperienceLevel.Exp, Saves.Data.Revivals));
    }

    [Fact]
    public void A_ships_essence_is_stored_as_statuettes_and_saves_that_named_it_otherwise_still_load()
    {
        var bytes = SaveCodec.Encode(new SpaceshipState { CosmicEssence = 42 });

        Assert.Contains("statuettes", System.Text.Encoding.UTF8.GetString(bytes));
        Assert.Equal(42, SaveCodec.Decode<SpaceshipState>(bytes).CosmicEssence);
        // The earlier state carries 17, which is neither the 42 above nor the default 0, so the
        // value can only have come from its own bytes.
        Assert.Equal(17, SaveCodec.Decode<SpaceshipState>(SaveCodec.Encode(new EarlierShipState())).CosmicEssence);
    }

    [Fact]
    public void A_run_continues_with_its_own_ship_and_stage_whatever_was_selected_since()
    {
        var (flown, other) = (1, 0);
        using var run = new GameRun();
        var ships = SpaceshipSystem.Instance.Spaceships;
        var (flownId, otherId) = (ships[flown].ID, ships[other].ID);
        // BeginMatch counts stages from 1 while the selected index counts from 0, so stage 2 is
        // expected as index 1 at the end.
        run.BeginMatch(stage: 2, ships[flown].Name);
        Saves.SaveCurrentSession();
        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        // Ship and stage are both changed after the relaunch and before Continue, so a
        // continuation that used the current selection would fail both asserts.
        SpaceshipSystem.Instance.SetSpaceshipAsActive(otherId);
        StageSystem.Instance.SetStageAsActive(5);

        run.Mouse.Press("TitleScreen/Continue");

        Assert.Equal(flownId, run.Player.Spaceship.ID);
        Assert.Equal(1, StageSystem.Instance.CurrentSelectedStageIndex);
    }

    [Fact]
    public void A_new_run_spawns_its_ship_over_a_fresh_record()
    {
        using var run = GameRun.InQuietMatch();
        Saves.Data.MatchResumeCount = 4;
        Saves.SaveCurrentSession();
        run.Relaunch();
        // Null means that no ship has spawned yet. The count is read inside the spawn event, so a
        // record that was cleared only after the spawn would still show 4 here.
        int? seen = null;
        PlayerSystem.Instance.OnPlayerSpawn += _ => seen = Saves.Data.MatchResumeCount;

        run.Mouse.Press("TitleScreen/NewGame");
        run.Mouse.Press("TitleScreen/Forfeit");
        run.AwaitScreen("LoadoutScreen");
        Assert.False(GameSessionSaveSystem.HasSession());
        run.BeginMatch();

        Assert.Equal(0, seen);
    }

    [Fact]
    public void The_essence_of_a_forfeited_run_does_not_show_in_the_hangar()
    {
        using var run = GameRun.InQuietMatch();
        // The 5 is written to the file and is still there when the game starts again, so the
        // hangar's total is 0 only if the forfeit drops it.
        Saves.Data.CosmicEssenceGained[run.Player.Spaceship.ID] = 5;
        Saves.SaveCurrentSession();
        run.Relaunch();

        run.Mouse.Press("TitleScreen/NewGame");
        run.Mouse.Press("TitleScreen/Forfeit");
        run.AwaitScreen("LoadoutScreen");

        Assert.Equal(0, SpaceshipSystem.Instance.GetTotalCosmicEssence(SpaceshipSystem.Instance.ActiveSpaceship));
    }

    [Fact]
    public void An_unreadable_file_is_no_session()
    {
        using var run = GameRun.InQuietMatch();
        Saves.SaveCurrentSession();
        var path = FilePath;

        // The first 40 bytes leave a file that exists but cannot be read as a session. The slice
        // throws if the save is ever shorter than that.
        run.Relaunch(() => File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]));
        run.AwaitScreen("TitleScreen");

        Assert.False(ScenePath.Find("TitleScreen/Continue").IsActive);
        Assert.True(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void A_failed_write_is_not_announced_as_a_save()
    {
        using var run = GameRun.InQuietMatch();
        var announced = false;
        Saves.OnSessionSaved += () => announced = true;
        // A directory in the file's place makes the write fail. This needs a match that has not
        // saved yet, as CreateDirectory itself throws where a file of that name exists.
        Directory.CreateDirectory(FilePath);

        Saves.SaveCurrentSession();

        Assert.False(announced);
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void An_imported_record_that_lacks_its_maps_gets_them()
    {
        using var run = new GameRun();
        // No constructor or initializer runs for this object, so its maps are null, and Import has
        // to supply them.
        var bare = RuntimeHelpers.GetUninitializedObject(typeof(GameStatsSaveSystem.GameStatsSave));

        GameStatsSaveSystem.Import((GameStatsSaveSystem.GameStatsSave)bare);

        Assert.Empty(GameStatsSaveSystem.Data.BestSurvivedTimes);
        Assert.Empty(GameStatsSaveSystem.Data.Mails);
    }

    [Saved]
    private sealed class EarlierShipState
    {
        public int CosmicEssence { get; } = 17;
    }
}

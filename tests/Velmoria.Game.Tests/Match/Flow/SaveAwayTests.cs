/*
 * Checks that saves handed to a ThreadedFileWriter match the ones written inside the call, that a
 * deletion wins over a save still under way, and that the saved types can be rehearsed. The saving
 * tests work on the game's shared save systems, so they hold a GameRun open and set run.Host.Files
 * only once the match has begun.
 */
namespace Velmoria.Game.Tests;

/// <summary>Saves written on the host's writer thread, away from the frame.</summary>
public sealed class SaveAwayTests
{
    private static GameSessionSaveSystem Saves => GameSessionSaveSystem.Instance;

    private static string[] Files => [GameSessionSaveSystem.FileName, GameStatsSaveSystem.FileName];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_written_away_from_the_frame_has_the_same_bytes_and_is_announced_once_it_is_written(bool isInStep)
    {
        using var run = GameRun.InQuietMatch();
        var (session, stats) = (0, 0);
        Saves.OnSessionSaved += () => session++;
        GameStatsSaveSystem.OnStatsSaved += _ => stats++;
        var handler = Scene.Find<GameSessionSaveHandler>()!;
        handler.SaveSessionWithStats();
        var inTheCall = Array.ConvertAll(Files, ReadFile);
        Assert.Equal((1, 1), (session, stats));
        // With both files gone, the byte comparison at the end can only read what the second save
        // wrote.
        Array.ForEach(Files, name => File.Delete(BinarySaveSystem.GetFullFilePath(name)));

        run.Host.Files = new ThreadedFileWriter(isInStep);
        handler.SaveSessionWithStats();
        // Both counters still stand at 1 when the call returns: the news of the second save comes
        // with later frames, even for the writer in step.
        Assert.Equal((1, 1), (session, stats));
        if (isInStep)
            run.Frames();
        else
            run.Until(() => session == 2 && stats == 2);

        Assert.Equal((2, 2), (session, stats));
        Assert.Equal(inTheCall, Array.ConvertAll(Files, ReadFile));
        Assert.True(GameSessionSaveSystem.HasSession());
    }

    [Fact]
    public void A_run_given_up_right_after_a_save_stays_given_up()
    {
        using var run = GameRun.InQuietMatch();
        run.Host.Files = new ThreadedFileWriter();

        Saves.SaveCurrentSession();
        // No frame passes between save and deletion, and the five frames after it give a late
        // write its chance to bring the file back.
        GameSessionSaveSystem.DeletePreviousSession();
        run.Frames(5);

        Assert.False(GameSessionSaveSystem.HasFile());
    }

    [Fact]
    public void Every_saved_type_of_the_game_can_be_rehearsed_at_launch()
    {
        var types = SaveCodec.SavedTypes(TestRun.DefaultOptions.Assemblies).ToList();

        Assert.Contains(typeof(GameSessionSaveSystem.GameSessionSave), types);
        Assert.All(types, SaveCodec.Rehearse);
    }

    private static byte[] ReadFile(string name) => File.ReadAllBytes(BinarySaveSystem.GetFullFilePath(name));
}

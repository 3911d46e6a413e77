/*
 * Plays at random from a first launch, once for each device, and checks again and again that the
 * player could still get on. Each round gives 40 inputs through Monkey, lets go of what is held,
 * waits for HasWayOut, and then has Stir bring on rarer events for the next round to meet. The
 * trail of screens and selections is kept for the message of a failure. The last screen shown is
 * what most of the checks go by, and it can be missing.
 */
using Xunit.Abstractions;

namespace Velmoria.Game.Tests;

/// <summary>No run of input causes an error, or leads somewhere with no way out.</summary>
public sealed class RandomInputTests(ITestOutputHelper output)
{
    private const int InputsInARow = 40;

    private static UIScreen? Top => ScreenFlowSystem.Instance.LastUIScreen;

    private static bool IsPlaying => GameManager.Instance.CurrentGameState == GameManager.GameState.Gameplay;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void Random_input_finds_no_error_and_no_dead_end(Device device)
    {
        // The seeds differ by device but not between runs, so a failure can be repeated.
        var random = new Random(17 + (int)device);
        using var run = new GameRun(seed: 5 + (int)device, firstLaunch: true);
        var monkey = new Monkey(run, device, random);
        var seen = new SortedSet<string>();
        var trail = new List<string>();
        var inputs = Soak.Size(brief: 1200, full: 100_000);
        for (var done = 0; done < inputs; done += InputsInARow)
        {
            for (var i = 0; i < InputsInARow; i++)
            {
                monkey.Act();
                // From 1 to 5 frames pass, so that inputs also arrive in quick succession.
                for (var frames = random.Next(1, 6); frames > 0; frames--)
                {
                    run.Frames();
                    // A state is added only when it differs from the last, so that the 25 entries
                    // shown on failure reach further back.
                    if (trail.Count == 0 || trail[^1] != Describe())
                        trail.Add(Describe());
                }

                seen.Add(Top?.Name ?? "");
            }

            // A key or finger still held could keep the game from settling, and would be mistaken
            // for a dead end.
            monkey.LetGo();
            run.Seconds(0.5);
            // Quitting is a proper outcome of random input, so the game is started again and the
            // test goes on.
            if (App.IsQuitRequested)
                run.Relaunch();
            // Given up to 5 seconds, since a screen may still be opening or closing when the round
            // ends.
            run.Until(
                () => HasWayOut(device), seconds: 5, $"a way out after {done} inputs:\n{string.Join('\n', trail.TakeLast(25))}");
            Stir(random);
        }

        output.WriteLine($"{inputs} inputs reached: {string.Join(", ", seen)}");
    }

    private static string Describe() =>
        $"{Top?.Name} on top, {UIEvents.Selected?.Name} selected, time scale {Time.Scale}";

    /// <summary>
    /// What counts as a way out depends on the device. Keys and gamepads need a usable control
    /// selected; mouse and touch need one that can be reached, or a section that can be closed.
    /// </summary>
    private static bool HasWayOut(Device device)
    {
        // A screen that is not open, or suspended input, counts as no way out yet, and the caller
        // asks again on later frames.
        if (Top is not { IsOpen: true } top || Input.IsSuspended)
            return false;
        // In play the way on is the ship itself: time has to run and its controls have to be
        // enabled.
        if (top.Name == "GameplayScreen")
            return Time.Scale > 0f && Input.Actions!["Gameplay"].IsEnabled;
        return device is Device.Keyboard or Device.Gamepad
            ? Input.Actions!["UI"].IsEnabled && UIEvents.Selected.OrNull()?.Get<Control>() is { IsUsable: true }
            : top.GetAllInChildren<Control>().Exists(control => Hands.CanReach(control.Object))
                || top is SectionScreen { OnExitButtonAction: ScreenAction.CloseScreen };
    }

    /// <summary>
    /// Makes happen what chance would take too long to: runs, levels, loot, death and victory, often several at once.
    /// </summary>
    private static void Stir(Random random)
    {
        // Outside a match the chances are small, so that random input has time to explore the
        // menus. With 1200 inputs there are 30 rounds.
        if (!IsPlaying)
        {
            if (random.Next(30) == 0 && GameManager.Instance.CurrentGameState == GameManager.GameState.Loadout)
                Staging.CompleteProfile();
            else if (random.Next(12) == 0 && Top is PrimaryScreen)
                GameManager.ReloadGame(GameManager.StartAction.Retry);
            return;
        }

        // A stopped game has a panel waiting for an answer, and a dead ship is on its way to the
        // game over, so both are left alone.
        if (Time.Scale == 0f || Staging.Player.Health.IsDead)
            return;
        if (random.Next(3) == 0)
            Staging.Player.ExperienceLevel.IncrementByLevels(random.Next(1, 4));
        // From 0 to 3 items, drawn with repetition, may land on top of the levels gained just
        // before.
        for (var loot = random.Next(4); loot > 0; loot--)
            ItemSystem.Instance.TryObtainItem(random.Pick(Content.All<Item>()), Staging.Player.Transform);
        if (random.Next(10) == 0)
            Staging.Player.Health.Die();
        // Moves the match's clock on by 600, so that what happens late comes within reach of a
        // short test.
        if (random.Next(14) == 0)
            GameSessionTimeCounter.Instance.MatchElapsedSeconds += 600f;
    }
}

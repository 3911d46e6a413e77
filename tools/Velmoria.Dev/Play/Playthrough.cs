/*
 * Plays one run in a headless host and sums it up in a PlayReport. Unless a saved run is
 * continued, Run launches twice: once to write the profile to the data folder, and once to play
 * from it. Play then loops frame by frame, handing control to the pilot while time moves and to
 * the menus while it is frozen. Watch hooks the game's events, which fill the counters and the
 * outcome and write to the diary. The report reads the live game, so Dispose must come after Run.
 */
using System.Diagnostics;

namespace Velmoria.Dev;

/// <summary>One run of the autopilot, from the launch to the results.</summary>
public sealed class Playthrough(PlayOptions options, TextWriter diary) : IDisposable
{
    private const double SecondsBetweenShots = 20;
    private const double SecondsBetweenEntries = 60;

    /// <summary>Seconds of real time for which the game may stand frozen before the run counts as stuck.</summary>
    private const double LongestFreeze = 60;

    /// <summary>
    /// Made only when no data folder is given, and deleted in Dispose; a folder that the caller
    /// names is kept.
    /// </summary>
    private readonly DirectoryInfo? _scratch =
        options.DataFolder is null ? Directory.CreateTempSubdirectory("velmoria-play-") : null;

    private readonly FrameGrabber? _grabber = options.ShotsFolder is null ? null : new FrameGrabber();
    private HeadlessHost _host = null!;
    private Runtime? _runtime;
    /// <summary>
    /// Only the end of a game replaces this, so it stands when the time limit is reached or the run
    /// gets stuck.
    /// </summary>
    private string _outcome = "stopped";
    /// <summary>
    /// Until Watch sets it, Played is minus infinity, which keeps Frame from taking shots in the
    /// menus.
    /// </summary>
    private double _matchStart = double.PositiveInfinity;
    private int _shots;
    private int _items;
    private int _crowd;
    private int? _firstLevelUp;
    private float _damage;

    private double Played => Time.ExactElapsed - _matchStart;

    private static bool IsPlaying => GameManager.Instance.CurrentGameState == GameManager.GameState.Gameplay;

    private static int ClockSeconds => (int)GameSessionTimeCounter.Instance.MatchElapsedSeconds;

    private static int Level =>
        PlayerSystem.Instance.IsPlayerSpawned ? PlayerSystem.Instance.Player.ExperienceLevel.CurrentLevel : 0;

    private static int Kills => EntitySpawner.Instance.GetDefeatedEntities(Content.Load<Tag>("tag-alien"));

    public PlayReport Run()
    {
        // A run to be continued is in the data folder already, and a new profile would interfere
        // with it.
        if (!options.Continues)
            WriteProfile();
        Launch();

        var stopwatch = Stopwatch.StartNew();
        try
        {
            Play();
        }
        catch (TimeoutException stuck)
        {
            // Logged and not thrown on, so that a stuck run still gives a report with what was
            // counted so far.
            Log.Error($"The autopilot is stuck. {stuck.Message}");
        }

        var log = _host.Log;
        // The diary gets at most 20 different lines of each kind with their counts, while the
        // report counts repeats too.
        foreach (var (kind, lines) in new[] { ("warning", log.Warnings), ("error", log.Errors) })
        {
            foreach (var (line, count) in lines.CountBy(line => line).Take(20))
                diary.WriteLine($"{kind} x{count}: {line}");
        }

        // The stopwatch covers the menus as well as the match. For example, 1200 game seconds in
        // 60 real ones give 20.
        var speed = Math.Round(Time.ExactElapsed / stopwatch.Elapsed.TotalSeconds, 1);
        var harvested = Universe.Instance.IsGenerated ? Universe.Instance.TotalPlanetsHarvested : 0;
        return new PlayReport(
            _outcome, ClockSeconds, Level, _firstLevelUp, Kills, harvested, _items, (int)_damage, _crowd,
            log.Warnings.Count, log.Errors.Count, speed);
    }

    public void Dispose()
    {
        // The runtime goes first, as it uses both the graphics device and the folder that are
        // released after it.
        _runtime?.Dispose();
        _grabber?.Dispose();
        _scratch?.Delete(recursive: true);
    }

    /// <summary>In a launch of its own, so that the one that is played finds the profile on disk.</summary>
    private void WriteProfile()
    {
        Launch();
        _runtime!.Frame();
        if (options.Profile == PlayOptions.ProfileKind.Complete)
        {
            Staging.SkipIntroductions();
            Staging.CompleteProfile(
                "artifact-fang", "artifact-codex", "artifact-idol", "artifact-lantern", "artifact-feather",
                "relic-crown", "relic-halo");
        }

        GameStatsSaveSystem.Data.Sessions--;
        Staging.Choose(options.Stage, options.Ship);
    }

    private void Launch()
    {
        // On the second launch this closes the one that wrote the profile, before the same folder
        // is opened again.
        _runtime?.Dispose();
        _host = Repository.CreateHost(options.DataFolder ?? _scratch!.FullName, options.ContentFolder, options.Seed);
        // Null when no shots are wanted, and the host then has no device.
        _host.GraphicsDevice = _grabber?.Device;

        // As the game writes its saves, but told in the next frame whatever the disk does, so that a seed gives one run.
        _host.Files = new ThreadedFileWriter(isInStep: true);
        _runtime = Runtime.Launch(_host, Repository.GameOptions(options.ContentFolder));
        // Drawing stays off except in the single frames for which FrameGrabber switches it on.
        Graphics.IsEnabled = false;
    }

    private void Play()
    {
        var menus = new MenuPilot(_host.Input, Frame, options.Seed);
        var pilot = options.IsIdle ? null : new Pilot(_host.Input);
        menus.StartRun(options.Continues);
        Watch();

        // The first is on the real clock, to notice a freeze, and the second counts seconds of the
        // match.
        var (lastMoved, nextEntry) = (Time.ExactRealElapsed, SecondsBetweenEntries);
        while (IsPlaying && Played < options.Minutes * 60)
        {
            // A scale of zero means that something such as a panel has stopped the game. The stick
            // is released then, so that no old tilt is held when time resumes. An idle run has no
            // pilot but still answers panels.
            if (Time.Scale > 0f)
            {
                lastMoved = Time.ExactRealElapsed;
                pilot?.Fly();
            }
            else
            {
                pilot?.LetGo();
                menus.AnswerPanel();
            }

            Frame();
            _crowd = Math.Max(_crowd, EnemySpawner.Instance.CurrentEnemies.Count);
            // Measured in real time because game time does not advance during a freeze. Each frame
            // in which time moves resets it.
            if (Time.ExactRealElapsed - lastMoved > LongestFreeze)
                throw new TimeoutException($"Time stays frozen under '{ScreenFlowSystem.Instance.LastUIScreen?.Name}'.");
            if (Played >= nextEntry)
            {
                // Steps from the planned time, not from Played, so entries stay due at 60, 120,
                // 180 without drifting.
                nextEntry += SecondsBetweenEntries;
                Note(DescribeRun());
            }
        }

        pilot?.LetGo();
        Note(string.Join(", ", MissionSystem.Instance.Missions.Select(mission => $"{mission.Name} {mission.State.Progress}")));
        // A run stopped by the time limit is still in play and has no results to wait for.
        if (!IsPlaying)
            menus.AwaitResults();
    }

    private void Watch()
    {
        // Call this once per run and after StartRun: the match clock starts from here, and the
        // handlers need a ship that has spawned.
        _matchStart = Time.ExactElapsed;
        GameOverSystem.Instance.OnGameEnded += survived => _outcome = survived ? "survived" : "defeated";
        PlayerSystem.Instance.OnPlayerDisposed += _ => Note("destroyed");
        PlayerSystem.Instance.Player.ExperienceLevel.OnLevelChange += (_, _) =>
        {
            // Keeps the first time; later levels leave it alone.
            _firstLevelUp ??= ClockSeconds;
            Note($"level {Level}");
        };
        // Summed as a fraction and cut to whole points only in the report.
        PlayerSystem.Instance.Player.Health.OnSuccessfulHitReceived += hit => _damage += hit.ResolvedDamage;
        EnemySpawner.Instance.OnWaveSpawn += wave => Note($"{wave.Source} of {wave.AliensToSpawn.Count}");
        ItemSystem.Instance.OnItemObtained += item =>
        {
            _items++;
            Note(item.Name);
        };
    }

    private string DescribeRun()
    {
        var health = PlayerSystem.Instance.Player.Health;
        return $"{health.Hp:0}/{health.MaxHp.Value:0} HP, {_damage:0} lost, {GameSessionResources.Instance.Gold.Amount} gold, "
            + $"{Kills} kills, {Universe.Instance.TotalPlanetsHarvested} planets, "
            + $"{EnemySpawner.Instance.CurrentEnemies.Count} aliens";
    }

    private void Note(string text) => diary.WriteLine($"{FormatUtility.FormatMmSs(ClockSeconds)}  {text}");

    private void Frame()
    {
        // With two shots saved, the next is due at 60 seconds and is named play-003.png. Grab runs
        // the frame itself, so each call advances the game by exactly one frame either way.
        if (options.ShotsFolder is { } folder && Played >= (_shots + 1) * SecondsBetweenShots)
            FrameGrabber.Grab(_runtime!, Path.Combine(Directory.CreateDirectory(folder).FullName, $"play-{++_shots:000}.png"));
        else
            _runtime!.Frame();
    }
}

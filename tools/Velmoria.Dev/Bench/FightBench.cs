using System.Diagnostics;

namespace Velmoria.Dev;

/// <summary>Times the frames of a <see cref="Brawl"/>, each with one physics step and no drawing.</summary>
internal static class FightBench
{
    public const int FullSize = 400;

    /// <summary>Seconds of play in which a fight grows to its size and settles.</summary>
    public const double Settling = 10;

    private const int CountedFrames = 500;

    /// <summary>Units a second: a fast ship's dash.</summary>
    private const float TravelSpeed = 4f;

    /// <param name="phases">Where to print the table of a frame's phases at both sizes, if anywhere.</param>
    /// <param name="collections">Whether to print what each collection's pause was made of, while the worst frames are sought.</param>
    /// <param name="allocations">Where to print what the fight's garbage is made of, if anywhere.</param>
    public static Figure[] Measure(string content, PhaseTable? phases = null, bool collections = false, AllocationTable? allocations = null)
    {
        // As the executable does. It is over long before the timing begins.
        Preheater.Begin(Repository.GameOptions(content));
        var bare = new BareSwarm();
        double smallMs;
        using (var small = new Brawl(content, Time.PhysicsStep) { Size = FullSize / 4 })
        {
            small.Run(Settling);
            smallMs = Timing.Medians([small.Frame, bare.Step])[0];
            phases?.Record(small);
        }

        using var brawl = new Brawl(content, Time.PhysicsStep) { Size = FullSize };
        brawl.Run(Settling);
        var census = TakeCensus(brawl);
        allocations?.Record(brawl);
        var times = Timing.Medians([brawl.Frame, bare.Step]);
        if (phases is not null)
        {
            phases.Record(brawl);
            phases.Print();
        }

        return
        [
            new("frameMs", times[0], "ms for a frame of the fight, without drawing"),
            new("barePhysicsMs", times[1], "ms for a step of 500 bodies and 500 sensors on the bare physics library"),
            new("frameRatio", times[0] / times[1], "times the bare library's cost (at most 1.5)"),
            new("growth", times[0] / smallMs, "times the cost of a fight a quarter the size (at most 4.5)"),
            .. census,
            .. WorstFrames(brawl, collections),
        ];
    }

    private static Figure[] TakeCensus(Brawl brawl)
    {
        double aliens = 0, bullets = 0, pickups = 0;
        var (kills, shots, bytes) = (Brawl.Kills, brawl.ShotsFired, GC.GetTotalAllocatedBytes(precise: true));
        for (int i = 0; i < CountedFrames; i++)
        {
            brawl.Frame();
            aliens += Brawl.Aliens;
            bullets += brawl.Bullets;
            pickups += Brawl.Pickups;
        }

        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;
        const double seconds = CountedFrames * Time.PhysicsStep;
        return
        [
            new("bytesPerFrame", bytes / CountedFrames, "bytes allocated in a frame, on all threads (at most 16,000)"),
            new("aliens", aliens / CountedFrames, "aliens alive, on average"),
            new("bullets", bullets / CountedFrames, "bullets"),
            new("pickups", pickups / CountedFrames, "pickups"),
            new("shotsPerSecond", (brawl.ShotsFired - shots) / seconds, "shots fired a second"),
            new("killsPerSecond", (Brawl.Kills - kills) / seconds, "aliens killed a second"),
        ];
    }

    private static Figure[] WorstFrames(Brawl brawl, bool collections)
    {
        using var anatomy = collections ? new CollectionAnatomy() : null;
        var spawner = EnemySpawner.Instance;
        bool hasWaveCome = false, hasSaved = false;
        spawner.OnWaveSpawn += _ => hasWaveCome = true;
        GameSessionSaveSystem.Instance.OnSessionSaved += () => hasSaved = true;
        var home = Universe.Instance.CenterPlanetarySystemIndexes;

        spawner.TimeLeftForTheNextWave = 0f;
        var arrival = (First: default(FrameCost), Next: default(FrameCost));
        var wave = WorstUntil(brawl, () => hasWaveCome, (first, next) => arrival = (first, next));

        // The file is written away from the frame, and the run counts as saved once it is on the disk.
        var saves = Scene.Find<GameSessionSaveHandler>()!;
        var save = FrameCost.Of(() =>
        {
            saves.SaveSessionWithStats();
            brawl.Frame();
        });
        for (var clock = Stopwatch.StartNew(); !hasSaved; save = FrameCost.Worst(save, FrameCost.Of(brawl.Frame)))
        {
            if (clock.Elapsed.TotalSeconds > 10)
                throw new InvalidOperationException("The run was not saved.");
        }

        // Through whatever lies on the way.
        Staging.Player.Rb.Type = BodyType.Kinematic;
        brawl.Course = Vector2.UnitX * TravelSpeed;
        FrameCost crossing = default;
        var flight = WorstUntil(brawl, () => Universe.Instance.CenterPlanetarySystemIndexes != home, (frame, _) => crossing = frame);
        anatomy?.Print();
        Console.WriteLine($"{"",10}  worst frames: in the wave {wave}; saving {save}; in flight {flight}");
        Console.WriteLine($"{"",10}  the wave's frame {arrival.First}, and the next {arrival.Next}; crossing {crossing}");
        return
        [
            new("worstFrameMs", Math.Max(wave.Ms, Math.Max(save.Ms, flight.Ms)), "ms for the worst frame of all three below"),
            new("worstWaveMs", wave.Ms, "ms for the worst frame of a wave (at most 16.7)"),
            new("worstSaveMs", save.Ms, "ms for the worst frame of a save (at most 16.7)"),
            new("worstSystemMs", flight.Ms, "ms for the worst frame of a new system (at most 16.7)"),
        ];
    }

    /// <summary>The longest frame until something has happened, and for a while after.</summary>
    /// <param name="happened">Given the frame in which it happened, and the one after.</param>
    private static FrameCost WorstUntil(Brawl brawl, Func<bool> hasHappened, Action<FrameCost, FrameCost>? happened = null)
    {
        const double aftermath = 10, patience = 120;
        FrameCost worst = default, last = default;
        for (double end = Time.ExactElapsed + patience; !hasHappened(); worst = FrameCost.Worst(worst, last = FrameCost.Of(brawl.Frame)))
        {
            if (Time.ExactElapsed > end)
                throw new TimeoutException("What the benchmark waits for does not happen.");
        }

        var next = FrameCost.Of(brawl.Frame);
        happened?.Invoke(last, next);
        worst = FrameCost.Worst(worst, next);
        for (double end = Time.ExactElapsed + aftermath; Time.ExactElapsed < end;)
            worst = FrameCost.Worst(worst, FrameCost.Of(brawl.Frame));
        return worst;
    }
}

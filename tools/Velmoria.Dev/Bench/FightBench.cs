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

    public static Figure[] Measure(string content)
    {
        // As the executable does. It is over long before the timing begins.
        Preheater.Begin(Repository.GameOptions(content));
        var bare = new BareSwarm();
        double smallMs;
        using (var small = new Brawl(content, Time.PhysicsStep) { Size = FullSize / 4 })
        {
            small.Run(Settling);
            smallMs = Timing.Medians([small.Frame, bare.Step])[0];
        }

        using var brawl = new Brawl(content, Time.PhysicsStep) { Size = FullSize };
        brawl.Run(Settling);
        var census = TakeCensus(brawl);
        var times = Timing.Medians([brawl.Frame, bare.Step]);
        return
        [
            new("frameMs", times[0], "ms for a frame of the fight, without drawing"),
            new("barePhysicsMs", times[1], "ms for a step of 500 bodies and 500 sensors on the bare physics library"),
            new("frameRatio", times[0] / times[1], "times the bare library's cost (at most 3)"),
            new("growth", times[0] / smallMs, "times the cost of a fight a quarter the size (at most 6)"),
            .. census,
            new("worstFrameMs", WorstFrame(brawl), "ms for the worst frame of a wave, a save and a new system (at most 33)"),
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
            new("bytesPerFrame", bytes / CountedFrames, "bytes allocated in a frame, on all threads (at most 32,000)"),
            new("aliens", aliens / CountedFrames, "aliens alive, on average"),
            new("bullets", bullets / CountedFrames, "bullets"),
            new("pickups", pickups / CountedFrames, "pickups"),
            new("shotsPerSecond", (brawl.ShotsFired - shots) / seconds, "shots fired a second"),
            new("killsPerSecond", (Brawl.Kills - kills) / seconds, "aliens killed a second"),
        ];
    }

    private static double WorstFrame(Brawl brawl)
    {
        var spawner = EnemySpawner.Instance;
        bool hasWaveCome = false, hasSaved = false;
        spawner.OnWaveSpawn += _ => hasWaveCome = true;
        GameSessionSaveSystem.Instance.OnSessionSaved += () => hasSaved = true;
        var home = Universe.Instance.CenterPlanetarySystemIndexes;

        spawner.TimeLeftForTheNextWave = 0f;
        double wave = WorstUntil(brawl, () => hasWaveCome);

        var saves = Scene.Find<GameSessionSaveHandler>()!;
        double save = Timing.Milliseconds(() =>
        {
            saves.SaveSessionWithStats();
            brawl.Frame();
        });
        if (!hasSaved)
            throw new InvalidOperationException("The run was not saved.");

        // Through whatever lies on the way.
        Staging.Player.Rb.Type = BodyType.Kinematic;
        brawl.Course = Vector2.UnitX * TravelSpeed;
        double flight = WorstUntil(brawl, () => Universe.Instance.CenterPlanetarySystemIndexes != home);
        Console.WriteLine($"{"",10}  worst frames: {wave:0.0} ms in the wave, {save:0.0} saving, {flight:0.0} in flight");
        return Math.Max(wave, Math.Max(save, flight));
    }

    /// <summary>The longest frame until something has happened, and for a while after.</summary>
    private static double WorstUntil(Brawl brawl, Func<bool> hasHappened)
    {
        const double aftermath = 10, patience = 120;
        double worst = 0;
        for (double end = Time.ExactElapsed + patience; !hasHappened(); worst = Math.Max(worst, Timing.Milliseconds(brawl.Frame)))
        {
            if (Time.ExactElapsed > end)
                throw new TimeoutException("What the benchmark waits for does not happen.");
        }

        for (double end = Time.ExactElapsed + aftermath; Time.ExactElapsed < end;)
            worst = Math.Max(worst, Timing.Milliseconds(brawl.Frame));
        return worst;
    }
}

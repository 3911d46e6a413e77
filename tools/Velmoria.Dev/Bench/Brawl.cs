using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary>
/// A match of the shipped game, held at a steady size. Aliens hunt the ship, shots hit, and what dies or is picked up is replaced
/// within the frame, so that making and destroying things is part of what is measured. Only the ship cannot be hurt.
/// </summary>
internal sealed class Brawl : IDisposable
{
    /// <summary>The ship's shots a second for each alien. Against 400 that is 50: far more kills than any real run has.</summary>
    private const float RateOfFire = 0.125f;

    /// <summary>Aliens come in all three looks of their family.</summary>
    private const int Ranks = 7;

    /// <summary>Units from the ship at which aliens and their shots appear.</summary>
    private const float Outskirts = 2f;

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velmoria-bench-");
    private readonly List<Health> _shipShots = [];
    private readonly List<Health> _alienShots = [];
    private readonly Random _random = new(1);
    private readonly HeadlessHost _host;
    private readonly DeafListener? _listener;
    private readonly Runtime _runtime;
    private readonly AlienWave _family;
    private readonly Health _alienShot;
    private readonly PickupKind _drop;
    private readonly Shooter.WeaponPatternShootDetails _gun;
    private float _shotsDue;

    /// <param name="device">What to draw each frame on, at 1280x720. With one, the fight is heard too.</param>
    public Brawl(string content, double frameTime, GlDevice? device = null)
    {
        _host = Repository.CreateHost(_data.FullName, content);
        _host.GraphicsDevice = device;
        _host.Files = new ThreadedFileWriter();
        _host.Audio = _listener = device is null ? null : new DeafListener(frameTime);
        _host.Window.Size = new Int2(1280, 720);
        _host.Clock.FrameTime = frameTime;
        _runtime = Runtime.Launch(_host, Repository.GameOptions(content));

        var hands = new Hands(_host.Input, _runtime.Frame);
        Graphics.IsEnabled = false;
        Staging.SkipIntroductions();
        Staging.AwaitScreen(hands, "TitleScreen");
        Staging.BeginMatch(hands);
        Staging.HoldWaves();
        Graphics.IsEnabled = true;

        _family = Content.Load<AlienWave>("family-generic");
        _alienShot = Content.Load<Health>("alien-shot");
        _drop = Content.Load<PickupKind>("pickup-exp");
        _gun = new(Ship.Shooter.CurrentWeapon.WeaponPattern);
        Ship.Shooter.OnBulletShoot += shot => _shipShots.Add(shot.Require<Health>());
        Ship.Health.InvincibilityStacks++;

        // A new level would open a panel and stop the clock.
        Ship.Stats.Fetch(StatAttribute.ExpMultiplier).BaseStat = 0f;
    }

    /// <summary>How many aliens are kept alive. There are as many bullets, and three quarters as many pickups.</summary>
    public int Size { get; set; }

    /// <summary>The units a second at which the ship is carried along.</summary>
    public Vector2 Course { get; set; }

    /// <summary>Leaves out the aliens that are still taking shape.</summary>
    public static int Aliens
    {
        get
        {
            int count = 0;
            foreach (var alien in EnemySpawner.Instance.CurrentEnemies)
                count += alien.IsAlive && alien.Object.IsActive ? 1 : 0;
            return count;
        }
    }

    public static int Pickups => PickupSystem.Instance.CurrentlyActivePickups.Count;

    public static int Kills => EntitySpawner.Instance.GetDefeatedEntities(Content.Load<Tag>("tag-alien"));

    public int Bullets => _shipShots.Count + _alienShots.Count;

    public int ShotsFired { get; private set; }

    private static Player Ship => Staging.Player;

    public void Frame()
    {
        Ship.Rb.Velocity = Course;
        ReplaceAliens();
        ReplaceShots();
        ReplacePickups();
        _runtime.Frame();
        _listener?.HearFrame();
        if (Time.Scale <= 0f)
            throw new InvalidOperationException($"Time stands still under '{ScreenFlowSystem.Instance.LastUIScreen?.Name}'.");
    }

    public void Run(double seconds)
    {
        for (double end = Time.ExactElapsed + seconds; Time.ExactElapsed < end;)
            Frame();
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _data.Delete(recursive: true);
        if (_host.Log.Errors.Count > 0)
            throw new InvalidOperationException($"The benchmark logged an error: {_host.Log.Errors[0]}");
    }

    private float AnyAngle() => _random.NextSingle() * 360f;

    /// <summary>A few at a time: each takes a while to appear, and all at once would overshoot.</summary>
    private void ReplaceAliens()
    {
        for (int i = Math.Min(Size - Aliens, Size / 100 + 1); i > 0; i--)
        {
            var alien = EnemySpawner.GetWaveAlienSpecificRank(_family, _random.Next(Ranks));
            EnemySpawner.Instance.SpawnWaveAlien(alien, Outskirts / 2f, Outskirts, AnyAngle() * Maths.DegreesToRadians);
        }
    }

    /// <summary>The ship's shots soon find a target, so most of the bullets in the air are the aliens'.</summary>
    private void ReplaceShots()
    {
        _shipShots.RemoveAll(static shot => !shot.Exists() || shot.IsDead);
        _alienShots.RemoveAll(static shot => !shot.Exists() || shot.IsDead);
        for (_shotsDue += Size * RateOfFire * Time.Delta; _shotsDue >= 1f; _shotsDue--, ShotsFired++)
            Ship.Shooter.Shoot(_gun, Vector2.FromAngle(AnyAngle()));

        for (; Bullets < Size; ShotsFired++)
        {
            float bearing = AnyAngle();
            var muzzle = Ship.Tr.Position + Vector2.FromAngle(bearing) * Outskirts;
            float wide = (_random.NextSingle() - 0.5f) * 60f;
            _alienShots.Add(EntitySpawner.Instance.SpawnEntity(_alienShot, muzzle, bearing + 90f + wide));
        }
    }

    private void ReplacePickups()
    {
        var pickups = PickupSystem.Instance;
        while (Pickups < Size * 3 / 4)
        {
            var place = Ship.Tr.Position + Vector2.FromAngle(AnyAngle()) * Outskirts * MathF.Sqrt(_random.NextSingle());
            pickups.SpawnPickup(_drop, place, pickups.PickupsDurationBeforeDestroy.Value).CanFollow = true;
        }
    }
}

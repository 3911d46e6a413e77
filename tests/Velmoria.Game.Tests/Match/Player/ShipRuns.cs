namespace Velmoria.Game.Tests;

/// <summary>Sets the ship up alone in empty space, with things to shoot at that neither move nor hit back.</summary>
internal static class ShipRuns
{
    private const string Fixture = """
        test-dummy: !Template
          layer: Aliens
          Stats: {MaxHp: 1000}
          Health:
          Body: {type: Kinematic}
          CircleCollider: {radius: 0.05, isTrigger: true}

        """;

    public static Player Ship => Staging.Player;

    public static ShootAim Aim => ShootAim.Instance;

    /// <summary>A quiet match in which nothing pulls on the ship, and none of its hits is critical.</summary>
    public static GameRun Begin(string yaml = "", AimMode aim = AimMode.Manual, Action<HeadlessHost>? prepare = null)
    {
        var run = new GameRun(Fixture + yaml, prepare: prepare);
        run.BeginMatch();
        Staging.HoldWaves();
        Scene.Find<Universe>()!.Enabled = false;
        Scene.FindAll<CelestialObject>().ForEach(body => body.Object.SetActive(false));
        Scene.FindAll<GravityAttractor>().ForEach(attractor => attractor.Enabled = false);
        Scene.Find<AutomaticShootAim>()!.ChangeState(aim);
        Staging.PlaceShip(Ship.Tr.Position);
        Stat(StatAttribute.CriticalChance).BaseStat = -1f;
        return run;
    }

    public static Stat Stat(StatAttribute attribute) => Ship.Stats.Fetch(attribute);

    public static Health Dummy(float x, float y, string template = "test-dummy") =>
        Scene.Instantiate(Content.Load<Health>(template), Ship.Tr.Position + new Vector2(x, y));

    public static ActivatedAbility? Activate(string ability, Component? on = null, int level = 0) =>
        AbilitySystem.Instance.ActivateAbility((on ?? Ship).Transform, Content.Load<Ability>(ability), level);

    public static void Deactivate(string ability, Component? on = null) =>
        AbilitySystem.Instance.DeactivateAbility((on ?? Ship).Transform, Content.Load<Ability>(ability));

    /// <summary>The ability "mark", which tests hand to a trigger or a decorator to see on whom it fires.</summary>
    public static ActivatedAbility? MarkOn(Component target) =>
        AbilitySystem.Instance.Find(target.Transform, Content.Load<Ability>("mark"));

    public static int Marks(Component? on = null) => MarkOn(on ?? Ship)?.Usages ?? 0;

    /// <summary>Deals a plain hit, and says whether it got through.</summary>
    public static bool Strike(Health target, float damage)
    {
        var hit = new Hit(null, target.Object, target, target.Transform.Position, damage, 0f, 1f);
        hit.Resolve(isCritical: false);
        return target.TakeHit(hit);
    }

    /// <summary>The headings of the bullets fired from now on: 0 is up, and they run from -180 to 180.</summary>
    public static List<float> RecordBullets()
    {
        var headings = new List<float>();
        Ship.Shooter.OnBulletShoot += bullet => headings.Add(Maths.DeltaAngle(0f, bullet.Transform.Rotation));
        return headings;
    }

    public static T OnHud<T>(string path) where T : class => ScenePath.Find($"GameplayScreen/{path}").Require<T>();
}

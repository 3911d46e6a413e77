/*
 * Tests how the gun times and spreads its bullets, how the reticle fades and locks, and how
 * manual, semi-automatic and automatic aim decide when to fire. Most tests use the quiet match of
 * ShipRuns with motionless dummies, and BeginWith swaps in a weapon with a given pattern.
 * RecordBullets collects headings only from the moment it is called, so it comes before the shots.
 * The lock test builds a tiny scene of its own, where the camera's size is known.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>The ship's gun and the three ways of aiming it.</summary>
public sealed class ShootingTests
{
    /// <summary>
    /// The first shot comes at once, then one per interval: 3 a second over 4.95 seconds gives 14
    /// full intervals and 15 shots. With a delay of 2, only 2.95 seconds remain, which makes 3. At
    /// 500 a second the frames set the limit: 4.95 seconds at 60 frames are 297.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 15)]
    [InlineData(20f, 0f, 100)]
    [InlineData(1f, 2f, 3)]
    [InlineData(500f, 0f, 297)]
    public void The_gun_keeps_its_rate_after_its_delay_up_to_a_shot_a_frame(float attackSpeed, float delay, int shots)
    {
        using var run = BeginWith($"shootDelay: {delay}");
        Stat(StatAttribute.AttackSpeed).BaseStat = attackSpeed;
        var bullets = RecordBullets();

        run.Host.Input.Tilt(Stick.Right, Vector2.UnitY);
        run.Seconds(4.95);

        Assert.InRange(bullets.Count, shots - 1, shots);
    }

    /// <summary>
    /// A fraction of a bullet is carried over: 1.5 gives one bullet, then 0.5 + 1.5 = 2, at -10 and
    /// 10. A spread of 30 puts three bullets at its edges and centre, but a full circle spaces them
    /// 120 apart, as its two edges would coincide.
    /// </summary>
    [Theory]
    [InlineData("bulletsPerShoot: 1, spreadDegrees: 30", new[] { 0f, 0f })]
    [InlineData("bulletsPerShoot: 1.5, spreadDegrees: 20", new[] { 0f, -10f, 10f })]
    [InlineData("bulletsPerShoot: 3, spreadDegrees: 30", new[] { -15f, 0f, 15f, -15f, 0f, 15f })]
    [InlineData("bulletsPerShoot: 3, spreadDegrees: 360", new[] { 180f, -60f, 60f, 180f, -60f, 60f })]
    public void Two_shots_fan_out_around_the_aim(string pattern, float[] headings)
    {
        using var run = BeginWith(pattern);
        // Both shots share this object, so what the first leaves over can reach the second.
        var timers = new Shooter.WeaponPatternShootDetails(Ship.Shooter.CurrentWeapon.WeaponPattern);
        var bullets = RecordBullets();

        Ship.Shooter.Shoot(timers, Vector2.UnitY);
        Ship.Shooter.Shoot(timers, Vector2.UnitY);

        // Headings are compared by the angle between them, so 180 and -180 count as equal.
        Assert.Equal(headings, bullets, (expected, actual) => Math.Abs(Maths.DeltaAngle(expected, actual)) < 0.01f);
    }

    [Fact]
    public void The_reticle_fades_out_from_full_however_far_it_had_come_in()
    {
        using var run = Begin();
        var sprite = Aim.Require<SpriteRenderer>();
        run.Seconds(0.5);
        Assert.Equal(1f, sprite.Color.A);
        Aim.Hide();
        run.Seconds(0.5);
        Aim.Show();
        run.Frames(2);
        var halfWayIn = sprite.Color.A;

        // The reticle is only partly visible at this point. An alpha of 0.8 or more two frames
        // later shows that the fade started from full and not from where it stood.
        Aim.Hide();
        run.Frames(2);
        var halfWayOut = sprite.Color.A;
        run.Seconds(0.5);
        Assert.Equal(0f, sprite.Color.A);
        // Hiding a reticle that is already gone starts the same fade again, so two frames later
        // its alpha equals halfWayOut.
        Aim.Hide();
        run.Frames(2);

        Assert.InRange(halfWayIn, 0.01f, 0.6f);
        Assert.InRange(halfWayOut, 0.8f, 0.99f);
        Assert.Equal(halfWayOut, sprite.Color.A, 0.001f);
    }

    /// <summary>The view reaches 2 above the camera: a target at 2.5 has its lower side on that border.</summary>
    [Theory]
    [InlineData(2.4f, true)]
    [InlineData(2.5f, false)]
    [InlineData(2.6f, false)]
    public void A_target_locks_the_reticle_only_strictly_inside_the_view(float targetY, bool locked)
    {
        // The alien's box is 1 high, so its lower side lies at 1.9, 2.0 or 2.1 for the three
        // cases, and only 1.9 is inside.
        using var run = new TestRun($$$"""
            SaveKeys: !SaveKeys {}
            palette: !Palette {colors: {red: r ff0000}}
            dot: !Sprite {pixels: "r"}
            ring: !Sprite {pixels: "rr"}
            scene: !Template
              children:
                Eye: {Camera: {main: true, size: 2}, MainCameraReference: }
                Ship:
                Reticle:
                  SpriteRenderer: {sprite: dot}
                  ShootAim: {normal: dot, target: ring, shootTargets: 11}
                Alien: {layer: 11, position: [0, {{{targetY}}}], BoxCollider: {size: [1, 1]}}
            """);
        var aim = Scene.Find<ShootAim>()!;
        aim.Initiate(ScenePath.Find("Ship").Transform);
        run.Frames(2);

        Assert.Equal(locked ? "ring" : "dot", aim.Require<SpriteRenderer>().Sprite!.Name);
    }

    [Fact]
    public void The_semi_automatic_aim_takes_the_nearest_target_and_yields_to_the_hand()
    {
        using var run = Begin(aim: AimMode.SemiAutomatic);
        // The dummies stand on opposite sides, so bullets meant for the near one cannot hit the
        // far one by passing through.
        var (near, far) = (Dummy(0.5f, 0f), Dummy(-0.9f, 0f));
        run.Seconds(1);
        Assert.True(near.HpRatio < 1f);
        Assert.Equal(1f, far.HpRatio);

        run.Host.Input.Tilt(Stick.Right, -Vector2.UnitX);
        run.Seconds(1);
        Assert.True(far.HpRatio < 1f);

        run.Host.Input.Tilt(Stick.Right, Vector2.Zero);
        // With the stick centred and both targets gone, neither hand nor aim has a reason to go on
        // firing.
        near.Dispose();
        far.Dispose();
        run.Frames(3);
        Assert.False(Aim.IsFiring);
    }

    [Fact]
    public void The_automatic_aim_holds_its_fire_behind_a_planet()
    {
        using var run = Begin(
            "test-wall: !Template {base: test-dummy, layer: Planets, CircleCollider: {isTrigger: false}}", AimMode.Automatic);
        Dummy(0.8f, 0f);
        // The wall stands halfway to the target at 0.8. It differs from a dummy by its layer and
        // its solid collider, and removing it is the only change before the ship fires.
        var wall = Dummy(0.4f, 0f, "test-wall");
        run.Frames(3);
        Assert.False(Aim.IsFiring);

        wall.Dispose();
        run.Frames(3);
        Assert.True(Aim.IsFiring);
    }

    [Fact]
    public void The_mouse_fires_at_the_pointer_except_over_a_button()
    {
        using var run = Begin();
        var input = run.Host.Input;
        input.MoveMouse(MainCameraReference.Camera.WorldToScreen(Ship.Tr.Position + new Vector2(-0.5f, 0f)));
        input.Press(MouseButton.Left);
        run.Frames(3);
        Assert.True(Aim.IsFiring);
        Assert.Equal(-1f, Aim.ShootDirection.X, 0.02f);

        // Released before the move, so that the next press begins over the pause button and is not
        // a shot dragged onto it.
        input.Release(MouseButton.Left);
        input.MoveMouse(OnHud<UIRect>("PauseButton").ScreenArea.Center);
        run.Frames(3);
        input.Press(MouseButton.Left);
        run.Frames(3);
        Assert.False(Aim.IsFiring);
    }

    [Fact]
    public void The_reticle_keeps_its_place_beside_the_ship_when_the_origin_shifts()
    {
        using var run = Begin(aim: AimMode.Automatic);
        Aim.MoveAim(Ship.Tr.Position, Ship.Tr.Position + Vector2.UnitX);

        Scene.ShiftOrigin(new Vector2(-7f, 3f));
        run.Frames(2);

        // The ship moves with the origin too, so the reticle is measured from the ship's new
        // position and must still be one unit to its right.
        Assert.Equal(0f, Vector2.Distance(Ship.Tr.Position + Vector2.UnitX, Aim.Transform.Position), 0.01f);
    }

    /// <summary>
    /// The pattern is the inside of a YAML map without its braces. The weapon is in place on
    /// return, so callers can read CurrentWeapon straight away.
    /// </summary>
    private static GameRun BeginWith(string pattern)
    {
        var run = Begin($"test-gun: !Weapon {{weaponPattern: {{{pattern}, bullets: [{{bullet: shot-pulse}}]}}}}");
        Ship.Shooter.OverrideWeapon(Content.Load<Weapon>("test-gun"));
        return run;
    }
}

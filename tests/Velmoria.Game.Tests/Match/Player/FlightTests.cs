/*
 * Flies the ship by stick, keys and touch, and checks its speed, heading, engine sound, engine
 * fire and on-screen joysticks. Begin from ShipRuns supplies a match without gravity or waves, so
 * the ship moves only by what the test puts in. A test sets an input, lets frames or seconds pass,
 * and then reads the ship's body and movement. Input stays held until it is released, which
 * several tests rely on.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>Flying by keys, stick and touch.</summary>
public sealed class FlightTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 0.5f)]
    public void The_ship_turns_towards_the_stick_and_coasts_when_it_is_let_go(float tilt, float leastShare)
    {
        using var run = Begin();
        run.Host.Input.Tilt(Stick.Left, new Vector2(tilt, 0f));
        run.Seconds(1);
        var speed = Ship.Rb.Velocity.X;
        // At half tilt the share of full speed must lie between 0.48 and 0.635, and at full tilt
        // between 0.98 and 1.26.
        Assert.InRange(speed / Ship.Movement.ActualSpeed, leastShare - 0.02f, tilt * 1.25f + 0.01f);
        Assert.Equal(1f, Ship.Tr.Up.X, 0.001f);

        run.Host.Input.Tilt(Stick.Left, Vector2.Zero);
        run.Seconds(0.2);
        Assert.False(Ship.Movement.IsThrusting);
        // After 0.2 seconds without thrust the ship must have kept at least half its speed and
        // gained none.
        Assert.InRange(Ship.Rb.Velocity.X, speed / 2f, speed + 0.001f);
    }

    [Fact]
    public void Turning_to_the_stick_ends_on_its_own_angle_however_far_round_the_ship_had_spun()
    {
        using var run = Begin();
        // Rotation 0 is up, so a stick at 80 degrees from the x axis means -10. The ship starts at
        // 350, the same direction one full turn further on, and must still end on -10.
        Ship.Movement.SetRotation(350f);
        run.Host.Input.Tilt(Stick.Left, Vector2.FromAngle(80f));
        run.Seconds(0.5);

        Assert.Equal(-10f, Ship.Rb.Rotation, 0.01f);
    }

    [Fact]
    public void The_engine_sound_lasts_while_the_stick_is_held_through_a_death_and_a_revival()
    {
        using var run = Begin();
        var thrust = Content.Load<Sound>("sound.thrust").Clip;
        // The scene is searched anew on each call, so it does not matter which source plays the
        // clip after the revival.
        bool Roars() => Scene.FindAll<SoundSource>().Any(source => source.Clip == thrust && source.IsPlaying);
        GameSessionSaveSystem.Instance.Data.Revivals = 1;
        run.Host.Input.Tilt(Stick.Left, Vector2.UnitX);
        run.Seconds(0.5);
        Assert.True(Roars());

        Ship.Health.ReduceHp(float.MaxValue);
        // Long enough for both the death and the revival. The stick is not touched meanwhile, so
        // thrust and sound have to resume from an input that never changed.
        run.Seconds(4);

        Assert.True(Ship.Health.IsAlive);
        Assert.True(Ship.Movement.IsThrusting);
        Assert.True(Roars());
        run.Host.Input.Tilt(Stick.Left, Vector2.Zero);
        run.Seconds(0.2);
        Assert.False(Roars());
    }

    [Fact]
    public void The_rudder_turns_on_the_spot_and_reverses_at_half_speed()
    {
        using var run = Begin();
        Scene.Find<SpaceshipMovementInput>()!.RudderControls = true;
        run.Host.Input.Press(Key.A);
        run.Seconds(0.3);
        run.Host.Input.Release(Key.A);
        // An x below -0.5 means more than 30 degrees to the left of up, reached without any
        // velocity.
        Assert.True(Ship.Tr.Up.X < -0.5f);
        Assert.Equal(Vector2.Zero, Ship.Rb.Velocity);

        run.Host.Input.Press(Key.S);
        run.Seconds(1.5);
        // The dot product is the speed along the ship's nose, whatever way it now points; negative
        // means backwards.
        Assert.Equal(-Ship.Movement.ActualSpeed / 2f, Vector2.Dot(Ship.Rb.Velocity, Ship.Tr.Up), 0.02f);
    }

    [Fact]
    public void A_second_engine_fire_destroys_the_first_and_removing_none_does_nothing()
    {
        using var run = Begin();
        var movement = Ship.Movement;
        var own = movement.FirePS;
        ParticleEmitter[] templates = [Content.Load<ParticleEmitter>("engine-flame-hot")];

        movement.OverrideFirePS(templates, Vector2.Zero);
        var first = movement.FirePS[0];
        movement.OverrideFirePS(templates, Vector2.Zero);
        movement.RemoveOverrideFirePS();
        // The second removal finds no override. It must leave the ship's own emitters alone, which
        // the asserts check by identity and existence.
        movement.RemoveOverrideFirePS();
        run.Frames();

        Assert.False(first.Exists());
        Assert.Same(own, movement.FirePS);
        Assert.All(own, fire => Assert.True(fire.Exists()));
    }

    [Fact]
    public void Two_thumbs_fly_and_fire_also_from_inside_the_dead_zone_until_a_pause()
    {
        using var run = Begin(aim: AimMode.SemiAutomatic);
        Scene.FindAll<VirtualJoystick>().ForEach(joystick => joystick.Dynamic = true);
        var (input, left, right) = (run.Host.Input, new Vector2(250f, 300f), new Vector2(950f, 350f));
        input.Touch(left);
        run.Frames(2);
        input.Touch(right, finger: 1);
        run.Frames(2);
        // A thumb that has only landed neither flies nor fires; it takes the pull below.
        Assert.False(Aim.IsFiring || Ship.Movement.IsThrusting);

        input.Touch(left + new Vector2(30f, 0f));
        input.Touch(right + new Vector2(0f, -300f), finger: 1);
        run.Seconds(1);
        // A pull of 30 already gives full speed, while the pull of 300 on the other side is capped
        // at a ratio of 1.
        Assert.Equal(Ship.Movement.ActualSpeed, Ship.Rb.Velocity.X, 0.03f);
        Assert.True(Aim.IsFiring);
        Assert.Equal(-1f, Aim.ShootDirection.Y, 0.01f);
        Assert.Equal(1f, OnHud<VirtualJoystick>("AimStick/Stick").PullMagnitudeRatio, 0.001f);

        // Both fingers are still down here, so firing and thrust must end through the pause and
        // not through a release.
        Scene.Find<PauseHandler>()!.TryPauseGameplay(transitionToPauseUi: false);
        Assert.False(Aim.IsFiring);
        Assert.Equal(PlayerMovement.MovementState.None, Ship.Movement.MoveState);
    }

    [Fact]
    public void The_joysticks_show_only_for_touch_and_leave_the_buttons_alone()
    {
        using var run = Begin();
        var joysticks = Scene.FindAll<VirtualJoystick>();
        Assert.DoesNotContain(joysticks, joystick => joystick.Object.IsActive);

        var skill = Ship.Skills.SkillContainers[1];
        // One touch on a skill button does two things: it brings up the joysticks and spends the
        // skill's charge. It must not count as aiming, so nothing is fired.
        run.Host.Input.Touch(OnHud<UIRect>("SecondSkill").ScreenArea.Center);
        run.Frames(4);
        Assert.All(joysticks, joystick => Assert.True(joystick.Object.IsActive));
        Assert.False(skill.IsFullyCharged);
        Assert.False(Aim.IsFiring);

        run.Host.Input.Lift();
        run.Host.Input.Tap(Key.W);
        run.Frames(4);
        Assert.DoesNotContain(joysticks, joystick => joystick.Object.IsActive);
    }
}

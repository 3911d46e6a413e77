/*
 * Checks the force that the flock job works out for a boid, and how a boid turns forces and speed
 * changes into motion. Tests of the job need no match: they size its arrays with Resize, fill
 * them, call Run and read CombinedForces. ForceByEveryPair works out the same force from the same
 * arrays without a grid, as the standard to compare with. Tests of motion place a mite in an Arena
 * match and either let time run or call Move themselves.
 */
namespace Velmoria.Game.Tests;

public sealed class FlockingTests
{
    /// <summary>The second scatters some boids so far that the grid's cells must grow.</summary>
    [Theory]
    [InlineData(300, 2f)]
    [InlineData(700, 400f)]
    [InlineData(1, 2f)]
    public void The_grid_gives_the_forces_of_comparing_every_pair(int count, float outlierRange)
    {
        var job = Flock(count, outlierRange);

        job.Run();

        for (int i = 0; i < count; i++)
        {
            var expected = ForceByEveryPair(job, count, i);
            // The error allowed is 0.001 for forces shorter than 1 and a thousandth of the length
            // above that, since adding the same floats in another order can round differently.
            Assert.InRange(Vector2.Distance(expected, job.CombinedForces[i]), 0f, 1e-3f * MathF.Max(expected.Length(), 1f));
        }
    }

    /// <summary>A full fight's flock, crowded enough that each boid has dozens of neighbours.</summary>
    [Fact]
    public void Helper_threads_give_the_very_forces_of_one_thread()
    {
        var job = Flock(446, 3f);
        var helpers = Jobs.Helpers;
        try
        {
            Jobs.Helpers = 0;
            job.Run();
            // The force range is a copy of the array, which the second run overwrites.
            var alone = (job.CombinedForces[..446], job.AdrenalineFromFears[..446]);

            Jobs.Helpers = 4;
            // Without this, a second run that wrote nothing would pass on the forces of the first.
            Array.Clear(job.CombinedForces);
            job.Run();

            // Bit patterns are compared because 0 and -0 are equal as floats.
            Assert.Equal(alone.Item1.Select(Bits), job.CombinedForces[..446].Select(Bits));
            Assert.Equal(alone.Item2, job.AdrenalineFromFears[..446]);
        }
        finally
        {
            Jobs.Helpers = helpers;
        }

        static (int, int) Bits(Vector2 force) => (BitConverter.SingleToInt32Bits(force.X), BitConverter.SingleToInt32Bits(force.Y));
    }

    [Fact]
    public void A_boid_remembers_its_target_across_origin_shifts()
    {
        using var run = Arena.Begin();
        var boid = Arena.Place("mite", new(1.5f, 0f)).Require<BoidMovement>();
        run.Seconds(0.1);

        Scene.ShiftOrigin(new(-3f, 1f));
        Scene.ShiftOrigin(new(-2f, 0f));

        // No frame has run since the shifts, so the boid cannot have sighted the ship anew.
        // Missing either shift would leave the remembered position at least 2 off.
        Assert.InRange(Vector2.Distance(Arena.Ship, boid.LastKnownTargetPosition), 0f, 0.1f);
    }

    [Fact]
    public void A_boid_flies_around_what_is_in_its_way()
    {
        using var run = Arena.Begin("wall: !Template {layer: Planets, CircleCollider: {radius: 0.4}}");
        Scene.Instantiate(Content.Load<SceneObject>("wall"), Arena.Ship + new Vector2(1f, 0f));
        var alien = Arena.Place("mite", new(2f, 0f));

        run.Seconds(8);

        // The wall covers 0.6 to 1.4 on the straight line to the ship, so a mite within 0.4 has
        // got past it.
        Assert.InRange(Vector2.Distance(Arena.Ship, alien.Transform.Position), 0f, 0.4f);
    }

    /// <summary>Any distance whose square is a normal float has a direction; below that the seek counts as zero.</summary>
    [Theory]
    [InlineData(1e-3f, 1f)]
    [InlineData(1e-18f, 1f)]
    [InlineData(1e-20f, 0f)]
    public void A_target_however_close_is_sought(float distance, float force)
    {
        var job = new BoidSystem.GetForcesCombinedJob { BoidsGroupStats = [Loner] };
        job.Resize(1, 0);
        job.Boids[0] = new(Vector2.Zero, Vector2.Zero, 0f, 0.05f);
        job.BoidsSeekTargets[0] = new(true, new(0f, distance), Vector2.Zero);

        job.Run();

        // The square of 1e-18 is 1e-36, still a normal float; that of 1e-20 is 1e-40, below the
        // smallest normal one, about 1.2e-38.
        Assert.Equal(new Vector2(0f, force), job.CombinedForces[0]);
    }

    /// <summary>
    /// The first turn of a boid at rest, from 0 towards -90, worked by the usual critically damped smoothing: omega = 2 / 0.3,
    /// x = omega x 0.02, decay = 1 / (1 + x + 0.48 x^2 + 0.235 x^3), and the turn lands at -90 + (90 + omega x 90 x 0.02) x decay.
    /// </summary>
    [Fact]
    public void A_boid_turns_by_critically_damped_smoothing()
    {
        using var run = Arena.Begin();
        var boid = Arena.Place("mite", new(1.5f, 0f)).Require<BoidMovement>();

        boid.Move(true, new(3f, 0f), 2f, 0.02f, Loner, boid.Rb.Position, Vector2.Zero);

        float omega = 2f / 0.3f;
        float x = omega * 0.02f;
        float expected = -90f + (90f + omega * 90f * 0.02f) / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        // Here omega is 6.667 and x is 0.133, so the divisor is 1.1424 and the boid lands at -90 +
        // 102 / 1.1424, about -0.72 degrees.
        Assert.Equal(expected, boid.Rb.Rotation, 1e-3f);
    }

    /// <summary>Its first step takes it 0.02 / 0.4 towards its desired velocity; doubling its speed adds as much again.</summary>
    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(true, 0f)]
    public void A_speed_up_lunges_even_while_stopped_unless_the_body_is_static(bool isStatic, float lunge)
    {
        using var run = Arena.Begin();
        var boid = Arena.Place("mite", new(1.5f, 0f)).Require<BoidMovement>();
        boid.Move(true, new(3f, 0f), 2f, 0.02f, Loner, boid.Rb.Position, Vector2.Zero);
        boid.Stop();
        if (isStatic)
            boid.Rb.Type = BodyType.Static;

        boid.SetSpeedMultiplier(2f);

        // Stopping took away the 0.05 of the first step, so the 0.05 expected here is the lunge
        // alone; with both it would be 0.1.
        Assert.InRange(Vector2.Distance(new(lunge, 0f), boid.Rb.Velocity), 0f, 1e-5f);
    }

    /// <summary>Seeks and nothing else, and avoids no obstacles.</summary>
    private static BoidGroupStats Loner => new(1f, 0f, 0f, 0f, 0f, 0f, 0f, 10f, 0.5f, 0.4f, 3f);

    private static BoidSystem.GetForcesCombinedJob Flock(int count, float outlierRange)
    {
        // Seeding by the count gives a case the same flock on each run.
        var rng = new Random(count);
        Vector2 Point(float range) => new(rng.NextFloat(-range, range), rng.NextFloat(-range, range));
        var job = new BoidSystem.GetForcesCombinedJob
        {
            BoidsGroupStats =
            [
                new(1f, 0.5f, 3f, 0.02f, 1f, 1f, 0.4f, 0.45f, 0.2f, 0.4f, 3f),
                new(0.8f, 0.2f, 1f, 0.05f, 2f, 1f, 0f, 10f, 0.5f, 0.4f, 3f),
            ],
        };
        job.Resize(count, 1);
        job.BoidsPredators[0] = new(Vector2.Zero, 1.5f);
        for (int i = 0; i < count; i++)
        {
            // Boid 1 sits exactly on boid 0, to cover a pair at distance zero, and boids 49, 99
            // and so on are the outliers.
            var position = i == 1 ? job.Boids[0].Position : Point(i % 50 == 49 ? outlierRange : 2f);
            job.Boids[i] = new(position, Point(1f), rng.NextFloat(0f, 360f), 0.05f);
            job.BoidsGroupIndexes[i] = i % 2;
            job.BoidsSeekTargets[i] = new(i % 7 != 0, Point(1f), Point(1f));
        }

        return job;
    }

    private static Vector2 ForceByEveryPair(BoidSystem.GetForcesCombinedJob job, int count, int index)
    {
        // The index % 2 has to match the group that Flock assigns.
        var (boid, target, group) = (job.Boids[index], job.BoidsSeekTargets[index], job.BoidsGroupStats[index % 2]);
        float DistanceTo(BoidSystem.Boid other) => Vector2.Distance(boid.Position, other.Position);
        var force = group.Seek * (target.IsValid
            ? (target.Position + target.Velocity * group.PursuePredictionTime - boid.Position).Normalized
            : Vector2.FromAngle(boid.Rotation + 90f));

        var near = job.Boids.Take(count)
            .Where((other, i) => i != index && DistanceTo(other) <= group.NeighborhoodViewRadius).ToList();
        foreach (var other in near)
        {
            var away = boid.Position - other.Position;
            // Alignment and cohesion are averaged over the neighbours, while the separation below
            // is summed in full. At 0.3 apart it is 1 / (0.3 - 0.1) = 5 times its weight, and from
            // 0.11 inwards it stays at 100 times.
            force += (other.Velocity * group.Alignment - away / 10f * group.Cohesion) / near.Count;
            if (away.Length() <= group.SeparationViewRadius)
                force += away.Normalized / MathF.Max(away.Length() - 0.1f, 0.01f) * group.Separation;
        }

        // The predator stands at the origin, so the boid's position is also its way out, and the
        // 1.5 repeats the figure set in Flock. At 0.5 away this adds 0.5 / 0.25 x 1.5 = 3 times
        // Fear.
        if (boid.Position.Length() <= group.NeighborhoodViewRadius)
            force += boid.Position / MathF.Max(boid.Position.LengthSquared(), 0.01f) * 1.5f * group.Fear;
        return force;
    }
}

/*
 * Checks where formation shapes put their slots, and when and where FormationSystem spawns
 * entities in them. Most tests load the content in Nodes without a scene, hang a playback on a
 * pivot object through Play, and count the spawned entities as time runs. The playback goes on
 * depending on that pivot: its entities are placed around it, and destroying it stops the
 * spawning.
 */
namespace Velmoria.Game.Tests;

public sealed class FormationTests
{
    private const string Nodes = """
        dot: !Template {Stats: , Health: }
        node: !FormationNode {spawnedObject: dot, hasPivotSelector: false, shape: !Circle {seeds: 10, radius: 1}}
        spread: {base: node, burstSpawn: false, spawnDuration: 1}
        delayed: {base: node, delayBeforeRepetition: 0.5}
        repeated: {base: node, repeatTimes: 3, pauseBetweenRepeats: 0.2}
        choosy: {base: spread, spawnDuration: 0, targetSelector: !EnemiesSelector {}, targetOnSelectorFail: DoNotSpawn}
        aimed: {base: node, shape: !Circle {seeds: 1, radius: 1, initialDegrees: 90}, targetSelector: !EnemiesSelector {},
                posRelativeToTransform: OffsetByTransformPosition, rotateShapeTowardTarget: true}
        """;

    [Theory]
    [InlineData("!Circle {seeds: 7, radius: 1, arrays: 3, arrayAngleDegrees: 60}", 4, -0.866f, 0.5f, 150f)]
    [InlineData("!SemiCircle {seeds: 2, radius: 2, initialDegrees: 0, finalDegrees: 90}", 1, 0f, 2f, 90f)]
    [InlineData("!CircleSegments {seeds: 8, segments: 4, radius: 1, finalDegrees: 360, segmentLength: 2}", 2, 0.5f, 1f, 90f)]
    [InlineData("!ArchimedeanSpiral {seeds: 4, loops: 1, radius: 1, distanceBetweenLoops: 1}", 2, -4.1416f, 0f, 180f)]
    [InlineData("!Epicycloid {seeds: 4, cusps: 2, radius: 2, finalDegrees: 360}", 1, 0f, 4f, 90f)]
    [InlineData("!Hypocycloid {seeds: 3, cusps: 4, radius: 4, finalDegrees: 180}", 2, -4f, 0f, 180f)]
    public void Shapes_place_their_slots(string shape, int index, float x, float y, float degrees)
    {
        using var run = Arena.Bare($"shape: {shape}");

        var slot = Content.Load<Shape>("shape").CreateFormation()[index];

        // The spiral shows how a slot is derived: index 2 of 4 is half a turn in, where the radius
        // has grown to 1 + 1 x pi = 4.1416, which puts it at x = -4.1416.
        Assert.InRange(Vector2.Distance(new(x, y), slot.LocalPosition), 0f, 1e-3f);
        Assert.Equal(degrees, slot.RotationRadians * Maths.RadiansToDegrees, 0.01f);
    }

    [Fact]
    public void Each_repetition_is_announced_after_its_first_entity()
    {
        using var run = Arena.Bare(Nodes);
        var spawned = Arena.WatchSpawns();
        List<int> counts = [];

        Play("repeated", new SceneObject("Pivot"), () => counts.Add(spawned.Count));
        run.Seconds(1);

        // A repetition spawns ten dots and the callback already sees its first one, hence 1, 10 +
        // 1 and 20 + 1.
        Assert.Equal([1, 11, 21], counts);
    }

    [Fact]
    public void Slots_that_still_wait_follow_an_origin_shift()
    {
        using var run = Arena.Bare(Nodes);
        var (spawned, pivot) = (Arena.WatchSpawns(), new SceneObject("Pivot"));
        Play("spread", pivot);
        run.Seconds(0.45);
        // The ten dots come 0.1 seconds apart, the first after 0.1, so at 0.45 four are out and
        // six still wait.
        Assert.Equal(4, spawned.Count);

        Scene.ShiftOrigin(new(-200f, 0f));
        run.Seconds(0.6);

        Assert.Equal(10, spawned.Count);
        Assert.All(spawned, dot => Assert.Equal(1f, Vector2.Distance(dot.Transform.Position, pivot.Transform.Position), 0.01f));
    }

    [Theory]
    [InlineData("delayed", 0)]
    [InlineData("spread", 2)]
    [InlineData("repeated", 20)]
    public void A_playback_ends_with_its_pivot(string node, int count)
    {
        using var run = Arena.Bare(Nodes);
        var (spawned, pivot) = (Arena.WatchSpawns(), new SceneObject("Pivot"));
        Play(node, pivot);
        // At 0.23 seconds the 0.5 delay is not over, the spread has spawned its dots of 0.1 and
        // 0.2, and the repeated node its bursts of 0 and 0.2.
        run.Seconds(0.23);

        pivot.Destroy();
        run.Seconds(2);

        Assert.Equal(count, spawned.Count);
    }

    [Fact]
    public void An_instant_spread_waits_for_a_target_and_an_aimed_shape_turns_to_it()
    {
        using var run = Arena.Begin(Nodes);
        List<Health> dots = [];
        // The mite placed below is announced here too, hence the filter by name.
        EntitySpawner.Instance.OnEntitySpawned += entity => dots.AddRange(entity.Name == "dot" ? [entity] : []);
        Play("choosy", run.Player.Object);
        run.Seconds(0.2);
        Assert.Empty(dots);

        Arena.Place("mite", new(-2f, 0f));
        Play("aimed", run.Player.Object);
        // The aimed node spawns its only dot within Play, while the choosy one still waits for a
        // frame, so the first dot is the aimed one.
        Assert.InRange(Vector2.Distance(-Vector2.UnitX, dots[0].Transform.Up), 0f, 0.02f);
        run.Frames(2);
        Assert.Equal(11, dots.Count);
    }

    private static void Play(string node, SceneObject pivot, Action? began = null) =>
        FormationSystem.Instance.Play(new(Content.Load<FormationNode>(node), pivot.Transform) { OnRepetitionBegan = began });
}

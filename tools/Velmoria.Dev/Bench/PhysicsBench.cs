/*
 * Fills an empty engine run with the swarm's members and times its frames in turns with steps of a
 * bare swarm, which gives the ratio. During a frame, each member steers itself and then makes an
 * overlap query from its physics step. Once the timing is over, the same queries are made
 * directly, outside any frame, to count what they allocate.
 */
namespace Velmoria.Dev;

/// <summary>Compares a whole engine frame of the <see cref="Swarm"/> with the same work on the bare physics library.</summary>
internal static class PhysicsBench
{
    public static Figure[] Measure()
    {
        using var run = new EmptyRun();
        var members = Swarm.Members().Select(member => Spawn(member.Position, member.Velocity, member.IsSensor)).ToList();
        var times = Timing.Medians([run.Runtime.Frame, new BareSwarm().Step]);

        // Counted after the timed frames, when the shared result list has already grown. The
        // counter covers this thread alone, so the queries must run here.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        foreach (var member in members)
            member.Query();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        return
        [
            new("physicsMs", times[0], "ms for a frame of 500 bodies and 500 sensors, each making an overlap query"),
            new("physicsRatio", times[0] / times[1], "times the bare library's cost (at most 2)"),
            new("queryBytes", allocated, "bytes allocated by those queries (none)"),
        ];
    }

    private static Member Spawn(Vector2 position, Vector2 velocity, bool isSensor)
    {
        var member = new SceneObject("Member");
        member.Transform.Position = position;
        var body = member.Add(new Body { Velocity = velocity });
        return member.Add(new Member(body, member.Add(new CircleCollider { Radius = Swarm.Radius, IsTrigger = isSensor })));
    }

    private sealed class Member(Body body, Collider collider) : Component
    {
        /// <summary>
        /// One list serves all members, so no query needs its own. Only the cost matters: nothing
        /// reads the results.
        /// </summary>
        private static readonly List<Collider> Found = [];

        public void Query() => collider.Overlap(new ContactFilter(LayerSet.All), Found);

        protected override void OnPhysicsStep()
        {
            // A member at x = 5.2 moving at +0.3 gets -0.3, which brings it back into the square.
            body.Velocity = Swarm.Steer(body.Position, body.Velocity);
            Query();
        }
    }
}

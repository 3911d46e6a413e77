/*
 * Gives each physics test a fresh run and the helpers to fill its scene, query it and compare
 * positions. xUnit builds a new instance for each test case and disposes it afterwards, so the
 * constructor and Dispose enclose one scene. As a frame lasts 0.02 s, Run.Frames(5) makes five
 * steps and Run.Seconds(1) makes fifty, unless a test sets another frame time.
 */
namespace Velmoria.Engine.Tests;

/// <summary>An empty scene in which a frame is one physics step, and short ways to fill it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture() => Run = new TestRun(prepare: host => host.Clock.FrameTime = 0.02);

    protected static ContactFilter Anything => new(LayerSet.All);

    protected TestRun Run { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    protected static SceneObject At(float x, float y, Transform? parent = null)
    {
        var created = new SceneObject("Thing", parent);
        // Set after parenting, so x and y are world coordinates even for a child: a child made at
        // its parent's own spot gets a local position of zero.
        created.Transform.Position = new Vector2(x, y);
        return created;
    }

    protected static CircleCollider Disc(float x, float y, float radius, bool isTrigger = false) =>
        At(x, y).Add(new CircleCollider { Radius = radius, IsTrigger = isTrigger });

    protected static Body Ball(float x, float y, float radius, BodyType type = BodyType.Dynamic, bool isTrigger = false) =>
        Disc(x, y, radius, isTrigger).Object.Add(new Body { Type = type });

    protected static List<Collider> FoundAt(float x, float y, ContactFilter? filter = null)
    {
        List<Collider> found = [];
        Physics.OverlapPoint(new Vector2(x, y), filter ?? Anything, found);
        return found;
    }

    /// <summary>
    /// The tolerance bounds the straight distance, not each axis by itself.
    /// </summary>
    protected static void AssertNear(float x, float y, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual) <= tolerance, $"Expected ({x}, {y}) but found {actual}.");

    /// <summary>Writes down its calls, and does what a test asks in them.</summary>
    protected sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];

        public Action? Stepping { get; set; }

        public Action<Collision>? Bumped { get; set; }

        public Action<Collider>? Entered { get; set; }

        protected override void OnPhysicsStep() => Stepping?.Invoke();

        protected override void OnContactBegan(Collision collision)
        {
            // Noted before the delegate runs, so calls that the delegate sets off come later in
            // the list.
            Calls.Add("began");
            Bumped?.Invoke(collision);
        }

        /// <summary>
        /// The other side may be a collider without a body, which gets an entry of its own.
        /// </summary>
        protected override void OnContactEnded(Collision collision) =>
            Calls.Add(collision.Body.Exists() ? "ended" : "ended, no body");

        protected override void OnTriggerEntered(Collider other)
        {
            Calls.Add("entered");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerExited(Collider other) => Calls.Add("exited");
    }
}

/*
 * Runs the bodies of Swarm with nothing but the physics library underneath. The constructor makes
 * a dynamic circle for each member; Step then steers each body, queries around it and advances the
 * world once.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using Library = nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Velmoria.Dev;

/// <summary>The <see cref="Swarm"/> on the physics library alone: the yardstick for the engine's and the game's speed.</summary>
internal sealed class BareSwarm
{
    private readonly Library.World _world = new(LibraryVector.Zero);
    private readonly List<Library.Fixture> _found = [];
    private readonly Library.QueryReportFixtureDelegate _collect;

    public BareSwarm()
    {
        // A static setting: it holds for other worlds in the process too.
        Settings.ContinuousPhysics = false;
        // Kept in a field because passing the method itself would allocate a delegate for each
        // body in each step.
        _collect = Collect;
        foreach (var (position, velocity, isSensor) in Swarm.Members())
        {
            var body = _world.CreateBody(new LibraryVector(position.X, position.Y), 0f, Library.BodyType.Dynamic);
            body.CreateCircle(Swarm.Radius, density: 1f).IsSensor = isSensor;
            body.LinearVelocity = new LibraryVector(velocity.X, velocity.Y);
        }
    }

    public void Step()
    {
        foreach (var body in _world.BodyList)
        {
            var (position, velocity) = (body.Position, body.LinearVelocity);
            var steered = Swarm.Steer(new Vector2(position.X, position.Y), new Vector2(velocity.X, velocity.Y));
            body.LinearVelocity = new LibraryVector(steered.X, steered.Y);
            _found.Clear();
            // The box is centred on the body, with sides of one diameter.
            _world.QueryAABB(_collect, new AABB(position, 2f * Swarm.Radius, 2f * Swarm.Radius));
        }

        _world.Step(Time.PhysicsStep);
    }

    private bool Collect(Library.Fixture fixture)
    {
        _found.Add(fixture);
        // True goes on with the query; false would end it at the first find.
        return true;
    }
}

namespace Velmoria.Engine;

/// <summary>
/// The bodies and colliders in play. Motion, queries and triggers are worked out here; only solid colliders go to the
/// physics library, so a bullet or a pickup costs it nothing.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> _bodies = [];

    public ColliderIndex Colliders { get; } = new();

    public Solver Solver { get; } = new();

    public TouchTracker Touches { get; } = new();

    public LayerMatrix Matrix { get; set; } = new(LayerSet.All);

    public void Add(Body body)
    {
        body.Slot = _bodies.Count;
        _bodies.Add(body);
    }

    public void Remove(Body body)
    {
        var last = _bodies[^1];
        _bodies[body.Slot] = last;
        last.Slot = body.Slot;
        _bodies.RemoveAt(_bodies.Count - 1);
    }

    /// <summary>Gives the transforms their true poses, for the game's part of the step.</summary>
    public void BeginStep()
    {
        foreach (var body in _bodies)
            body.BeginStep();
    }

    /// <summary>Moves everything by one step, then makes the contact and trigger calls.</summary>
    public void Step()
    {
        Colliders.Update();
        Solver.UpdateShapes(Matrix);
        FrameProfile.EndPhase("physics: colliders");
        foreach (var body in _bodies)
            body.Integrate();
        FrameProfile.EndPhase("physics: motion");
        Solver.Step();
        foreach (var body in _bodies)
            body.ShowTruePose();
        FrameProfile.EndPhase("physics: poses");
        Touches.Update(Colliders, Matrix);
        FrameProfile.EndPhase("contacts");
    }

    /// <summary>Puts the transforms between the last two steps, for the frame.</summary>
    public void Interpolate()
    {
        var fraction = Time.StepFraction;
        foreach (var body in _bodies)
            body.ShowBlend(fraction);

        // With time stopped and no queries, nothing else would let go of the colliders that have changed.
        Colliders.Update();
        Solver.UpdateShapes(Matrix);
    }

    public void Shift(Vector2 offset)
    {
        foreach (var body in _bodies)
            body.Shift(offset);
        foreach (var layer in Colliders.Layers)
        {
            foreach (var collider in layer.Colliders)
                collider.MarkReshaped();
        }
    }
}

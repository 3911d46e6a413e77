using nkast.Aether.Physics2D;
using Library = nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Velmoria.Engine;

/// <summary>
/// Has the physics library keep solid colliders apart. No game code runs inside its step, and what the game changes reaches it
/// just before the next, so anything can be written from any call.
/// </summary>
internal sealed class Solver
{
    /// <summary>
    /// Library units to one of ours. At 2 its resting overlap is a quarter of a pixel, and its speed limit 50 units a second.
    /// </summary>
    public const float Scale = 2f;

    private readonly Library.World _world = new(LibraryVector.Zero);
    private readonly List<Collider> _toReview = [];
    private readonly List<SolidBody> _bodies = [];

    /// <summary>Holds the colliders that have no body.</summary>
    private readonly Library.Body _ground;

    public Solver()
    {
        Settings.ContinuousPhysics = false;
        Settings.AllowSleep = false;
        _ground = _world.CreateBody();
    }

    public static LibraryVector ToLibrary(Vector2 value) => new(value.X * Scale, value.Y * Scale);

    public static Vector2 FromLibrary(LibraryVector value) => new Vector2(value.X, value.Y) / Scale;

    /// <summary>Notes that a collider's shape, layer, body or solidity may have changed.</summary>
    public void Review(Collider collider)
    {
        if (!collider.IsTrigger || collider.Solid is not null)
            _toReview.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Solid is not { } shape)
            return;

        collider.Solid = null;
        shape.Remove();
        if (shape.Body is { } body && body.Native.FixtureList.Count == 0)
        {
            _world.Remove(body.Native);
            _bodies.RemoveReference(body);
            body.Owner.Solid = null;
        }
    }

    public void UpdateShapes(LayerMatrix matrix)
    {
        // By index, since reading a collider's shape can put it up for review again.
        for (var i = 0; i < _toReview.Count; i++)
            UpdateShape(_toReview[i], matrix);
        _toReview.Clear();
    }

    public void Step()
    {
        foreach (var body in _bodies)
            body.Push();
        FrameProfile.EndPhase("physics: poses to the library");

        // The library looks for new pairs only after solving, which is a step too late for a body that was put somewhere.
        _world.ContactManager.BroadPhase.UpdatePairs(_world.ContactManager.OnBroadphaseCollision);
        _world.Step(Time.PhysicsStep);
        FrameProfile.EndPhase("physics: library step");
        foreach (var body in _bodies)
            body.Pull();
        FrameProfile.EndPhase("physics: poses from the library");
    }

    private void UpdateShape(Collider collider, LayerMatrix matrix)
    {
        var partners = matrix[collider.Object.Layer];
        var isSolid = collider.IsActiveAndEnabled && !collider.IsTrigger && partners != LayerSet.None;
        if (isSolid && collider.Solid?.IsCurrent == true)
            return;

        Remove(collider);
        if (!isSolid || collider.BodyHulls.IsEmpty)
            return;

        var body = collider.Body is { } owner ? owner.Solid ??= CreateBody(owner) : null;
        collider.Solid = new SolidShape(collider, body, body?.Native ?? _ground, partners);
    }

    private SolidBody CreateBody(Body owner)
    {
        var body = new SolidBody(owner, _world.CreateBody(ToLibrary(owner.Position)));
        _bodies.Add(body);
        return body;
    }
}

/*
 * Gathers what the autopilot may know into lists that Pilot and Helm read. Look refills them in
 * place from physics queries over the camera's view, the active pickups and the tracker arrows, so
 * they hold until the next Look. Threats go through a short queue of glimpses and are noticed
 * late, with their positions carried forward along the old course. Bodies, pickups and places are
 * taken as they are now.
 */
namespace Velmoria.Dev;

/// <summary>All that the autopilot knows of the world: what is on the screen, and what an arrow points to.</summary>
internal sealed class Sight
{
    /// <summary>A person's reflexes: the looks that pass before a threat, or a change in its course, is noticed.</summary>
    private const int ReactionLooks = 2;

    private readonly ContactFilter _aliens = Filter("Aliens");
    private readonly ContactFilter _shots = Filter("AlienShots");
    private readonly ContactFilter _bodies = Filter("Planets", "Moons", "Stars");
    private readonly ContactFilter _interactables = Filter("Interactables");
    /// <summary>
    /// One buffer for all queries: each Find overwrites it, so a result must be used up before the
    /// next Find.
    /// </summary>
    private readonly List<Collider> _found = [];
    private readonly Queue<Glimpse> _glimpses = [];

    public List<Blip> Aliens { get; } = [];

    /// <summary>Aliens and hostile shots.</summary>
    public List<Blip> Threats { get; } = [];

    public List<CelestialObject> Bodies { get; } = [];

    public List<Vector2> Pickups { get; } = [];

    /// <summary>Planets and things to use that are in view, and whatever an arrow points to.</summary>
    public List<SceneObject> Places { get; } = [];

    public static bool Shows(Vector2 point) => Camera.Main!.View.Contains(point);

    public void Look()
    {
        var view = Camera.Main!.View;
        NoticeThreats(view);
        Refill(Bodies, Find(view, _bodies).Select(collider => collider.GetInParent<CelestialObject>()).OfType<CelestialObject>());
        Refill(Pickups, PickupSystem.Instance.CurrentlyActivePickups
            .Where(pickup => !pickup.IsHooked)
            .Select(pickup => pickup.Transform.Position)
            .Where(view.Contains));
        // Comes after Bodies is refilled, because the planets are taken from it. A tracked target
        // counts only while it exists, is active and lies within its arrow's range.
        Refill(Places, TrackerArrowSystem.Instance.TrackedTargets
            .Where(pair => pair.Key.Exists() && pair.Key.Object.IsActive)
            .Where(pair => Vector2.Distance(pair.Key.Transform.Position, view.Center) < pair.Value.TrackMaxDistance)
            .Select(pair => pair.Key.Object)
            .Concat(Bodies.OfType<Planet>().Select(planet => planet.Object))
            .Concat(Find(view, _interactables).Select(collider => collider.Object)));
    }

    private static ContactFilter Filter(params string[] layers) =>
        new(LayerSet.Of([.. layers.Select(name => Content.Load<PhysicsSettings>("physics").Layers[name])]));

    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        // Clears before the items are enumerated, so a lazy sequence must not read from the list
        // it refills.
        list.Clear();
        list.AddRange(items.Distinct());
    }

    private void NoticeThreats(Rect view)
    {
        // Copied into arrays, since both queries share one buffer and the glimpse has to outlive
        // them.
        _glimpses.Enqueue(new(Time.Elapsed, [.. Find(view, _aliens).Select(Blip.Of)], [.. Find(view, _shots).Select(Blip.Of)]));
        // The third look takes out the first glimpse, and from then on each is two looks old. The
        // first two looks have nothing older, so they peek at the first glimpse and leave it
        // queued.
        var (time, aliens, shots) = _glimpses.Count > ReactionLooks ? _glimpses.Dequeue() : _glimpses.Peek();
        // A glimpse 0.2 seconds old of an alien at speed 2 is moved on by 0.4. A turn made since
        // then goes unseen.
        Refill(Aliens, aliens.Select(alien => alien.After(Time.Elapsed - time)));
        // Aliens has been carried forward already, so only the shots still need it.
        Refill(Threats, Aliens.Concat(shots.Select(shot => shot.After(Time.Elapsed - time))));
    }

    private List<Collider> Find(Rect view, ContactFilter filter)
    {
        Physics.OverlapBox(view.Center, view.Size, 0f, filter, _found);
        return _found;
    }

    /// <summary>Something that moves, as the eye takes it in.</summary>
    public readonly record struct Blip(Vector2 Position, Vector2 Velocity, float Radius)
    {
        /// <summary>
        /// A collider without a body counts as standing still. Half the width of the bounds serves
        /// as the radius.
        /// </summary>
        public static Blip Of(Collider collider) =>
            new(collider.Bounds.Center, collider.Body?.Velocity ?? Vector2.Zero, collider.Bounds.Extents.X);

        public Blip After(float seconds) => this with { Position = Position + Velocity * seconds };

        /// <summary>
        /// Negative when the point is inside the circle.
        /// </summary>
        public float GapTo(Vector2 point) => Vector2.Distance(Position, point) - Radius;
    }

    private readonly record struct Glimpse(float Time, Blip[] Aliens, Blip[] Shots);
}

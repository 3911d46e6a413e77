namespace Velmoria.Dev;

/// <summary>All that the autopilot knows of the world: what is on the screen, and what an arrow points to.</summary>
internal sealed class Sight
{
    private readonly ContactFilter _aliens = Filter("Aliens", "SleepingAliens");
    private readonly ContactFilter _shots = Filter("AlienShots");
    private readonly ContactFilter _bodies = Filter("Planets", "Moons", "Stars");
    private readonly ContactFilter _interactables = Filter("Interactables");
    private readonly List<Collider> _found = [];

    /// <summary>Aliens, then hostile shots.</summary>
    public List<Blip> Threats { get; } = [];

    public int AlienCount { get; private set; }

    public List<CelestialObject> Bodies { get; } = [];

    /// <summary>Planets with something left to harvest.</summary>
    public List<Planet> Planets { get; } = [];

    public List<Vector2> Pickups { get; } = [];

    public List<IInteractable> Interactables { get; } = [];

    /// <summary>What an arrow points to, planets aside.</summary>
    public List<Health> Signposted { get; } = [];

    public void Look()
    {
        var view = Camera.Main!.View;
        Threats.Clear();
        Threats.AddRange(Find(view, _aliens).Select(Blip.Of));
        AlienCount = Threats.Count;
        Threats.AddRange(Find(view, _shots).Select(Blip.Of));

        Refill(Bodies, Find(view, _bodies).Select(collider => collider.GetInParent<CelestialObject>()).OfType<CelestialObject>());
        Refill(Interactables, Find(view, _interactables).Select(collider => collider.Get<IInteractable>()).OfType<IInteractable>());
        Refill(Pickups, PickupSystem.Instance.CurrentlyActivePickups
            .Where(pickup => !pickup.IsHooked)
            .Select(pickup => pickup.Transform.Position)
            .Where(view.Contains));

        var tracked = TrackerArrowSystem.Instance.TrackedTargets
            .Where(pair => pair.Key.Exists() && Vector2.Distance(pair.Key.Transform.Position, view.Center) < pair.Value.TrackMaxDistance)
            .Select(pair => pair.Key)
            .ToList();
        Refill(Signposted, tracked.Where(target => target.Get<Planet>() is null));
        Refill(Planets, tracked.Select(target => target.Get<Planet>()).Concat(Bodies).OfType<Planet>()
            .Where(planet => planet.State.Resources.GetDepletion() < 1f));
    }

    private static ContactFilter Filter(params string[] layers) =>
        new(LayerSet.Of([.. layers.Select(name => Content.Load<PhysicsSettings>("physics").Layers[name])]));

    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items.Distinct());
    }

    private List<Collider> Find(Rect view, ContactFilter filter)
    {
        Physics.OverlapBox(view.Center, view.Size, 0f, filter, _found);
        return _found;
    }

    /// <summary>Something that moves, as the eye takes it in.</summary>
    public readonly record struct Blip(Vector2 Position, Vector2 Velocity, float Radius)
    {
        public static Blip Of(Collider collider) =>
            new(collider.Bounds.Center, collider.Body?.Velocity ?? Vector2.Zero, collider.Bounds.Extents.X);
    }
}

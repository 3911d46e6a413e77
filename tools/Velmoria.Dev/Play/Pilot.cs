namespace Velmoria.Dev;

/// <summary>Flies the ship with a gamepad: keeps away from aliens, collects, shops, lands, and leaves aiming to the game.</summary>
internal sealed class Pilot(InjectedInput input)
{
    /// <summary>It reacts ten times a second.</summary>
    private const int FramesBetweenDecisions = 6;

    /// <summary>Units. With a threat this near there is no time for errands.</summary>
    private const float AlarmDistance = 0.75f;

    /// <summary>Units above the surface at which the descent begins.</summary>
    private const float DescentAltitude = 0.4f;

    private const float TouchdownSpeed = 0.5f;

    /// <summary>Seconds spent near an errand before it is given up, and before it may be tried again.</summary>
    private const float ErrandPatience = 40f;

    private const float ErrandRest = 90f;

    private static readonly GamepadButton[] SkillButtons = [GamepadButton.LeftBumper, GamepadButton.RightBumper];
    private static readonly GamepadButton[] ItemButtons = [GamepadButton.DpadLeft, GamepadButton.DpadUp, GamepadButton.DpadRight];

    private readonly Sight _sight = new();
    private readonly Dictionary<object, float> _shunnedUntil = [];
    private Helm? _helm;
    private object? _errand;
    private float _errandSince;
    private Vector2 _stick;
    private int _frames;

    private static Player Ship => PlayerSystem.Instance.Player;

    private static Vector2 Position => Ship.Rb.Position;

    public void Fly()
    {
        if (_frames++ % FramesBetweenDecisions != 0 || Ship.Health.IsDead)
            return;

        _sight.Look();
        var nearestThreat = _sight.Threats.Select(Gap).DefaultIfEmpty(float.PositiveInfinity).Min();
        if (nearestThreat < AlarmDistance && _sight.AlienCount > 0)
            UseWhatIsReady();
        Tilt(nearestThreat < AlarmDistance ? Fight() : RunErrands());
    }

    public void LetGo() => Tilt(Vector2.Zero);

    private static float Gap(Sight.Blip threat) => Vector2.Distance(threat.Position, Position) - threat.Radius;

    private static Vector2 Towards(Vector2 point) => (point - Position).Normalized;

    private static float DistanceTo(Vector2 point) => Vector2.Distance(point, Position);

    private void Tilt(Vector2 stick)
    {
        if (stick != _stick)
            input.Tilt(Stick.Left, _stick = stick);
    }

    private Vector2 Steer(Vector2 wish, CelestialObject? destination = null) =>
        (_helm ??= new Helm(_sight)).Steer(Ship, wish, destination);

    private void UseWhatIsReady()
    {
        foreach (var (skill, button) in Ship.Skills.SkillContainers.Zip(SkillButtons))
        {
            if (skill.EnergyCharges > 0 && input.IsIdle)
                input.Tap(button);
        }

        foreach (var (slot, button) in ItemSystem.Instance.InventoryFastSlots.Zip(ItemButtons))
        {
            if (slot.HasItem && slot.IsItemReady() && input.IsIdle)
                input.Tap(button);
        }
    }

    /// <summary>Circles the swarm, which keeps it in range and leads back over what it drops.</summary>
    private Vector2 Fight()
    {
        var swarm = Towards(_sight.Threats.MinBy(Gap).Position);
        var around = swarm.Perpendicular * Maths.Sign(Vector2.Dot(swarm.Perpendicular, Ship.Rb.Velocity));
        var loot = _sight.Pickups.Count > 0 ? Towards(_sight.Pickups.MinBy(DistanceTo)) : Vector2.Zero;
        return Steer(0.4f * around - 0.2f * swarm + 0.5f * loot);
    }

    private Vector2 RunErrands()
    {
        if (Ship.PlanetLanding.IsLanded && _errand is Planet landed && _sight.Planets.Contains(landed))
        {
            _errandSince = Time.Elapsed;
            return Vector2.Zero;
        }

        if (_sight.Pickups.Where(IsInOpenSpace).ToList() is [_, ..] pickups)
            return Steer(Towards(pickups.MinBy(DistanceTo)));
        if (Nearest(_sight.Interactables.Where(thing => thing is { IsInteractable: true, IsDone: false }), thing => thing.Tr) is { } thing)
            return Visit(thing);
        if (_sight.AlienCount > 0 && EnemySpawner.Instance.CurrentEnemies.Count > 0)
            return Steer(0.5f * Towards(_sight.Threats.MinBy(Gap).Position));

        var planet = Nearest(_sight.Planets, planet => planet.Transform);
        var sign = Nearest(_sight.Signposted, target => target.Transform);
        if (sign is not null && (planet is null || DistanceTo(sign.Transform.Position) < DistanceTo(planet.Transform.Position)))
            return Inspect(sign);
        return planet is null ? Steer(Vector2.Zero) : Land(planet);
    }

    private bool IsInOpenSpace(Vector2 point) =>
        _sight.Bodies.All(body => body.GetDistanceToSurface(point) > (body is Star ? 0.7f : 0.05f));

    private T? Nearest<T>(IEnumerable<T> errands, Func<T, Transform> place) where T : class => errands
        .Where(errand => _shunnedUntil.GetValueOrDefault(errand) <= Time.Elapsed)
        .MinBy(errand => DistanceTo(place(errand).Position));

    private void Pursue(object errand)
    {
        if (errand != _errand)
            (_errand, _errandSince) = (errand, Time.Elapsed);
        else if (Time.Elapsed - _errandSince > ErrandPatience)
            Shun(errand);
    }

    private void Shun(object errand) => _shunnedUntil[errand] = Time.Elapsed + ErrandRest;

    private Vector2 Inspect(Health target)
    {
        Pursue(target);
        if (DistanceTo(target.Transform.Position) < AlarmDistance)
            Shun(target);
        return Steer(Towards(target.Transform.Position));
    }

    private Vector2 Visit(IInteractable thing)
    {
        Pursue(thing);
        if (Ship.InteractableDetector.GetNearestInteractable() == thing)
        {
            input.Tap(GamepadButton.South);
            Shun(thing);
        }

        return Steer(Towards(thing.Tr.Position));
    }

    /// <summary>Flies up to the planet, then falls, braking with the nose to the sky.</summary>
    private Vector2 Land(Planet planet)
    {
        Pursue(planet);
        var down = Towards(planet.Rb.Position);
        if (planet.GetDistanceToSurface(Position) > DescentAltitude)
            return Steer(down, planet);
        return Ship.Rb.Velocity.Length() > TouchdownSpeed ? 0.4f * (-down - Ship.Rb.Velocity).Normalized : Vector2.Zero;
    }
}

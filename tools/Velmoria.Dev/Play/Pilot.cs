/*
 * Turns what Sight sees and the errand that Agenda picks into stick tilts and button taps. Fly is
 * called once per frame while time moves, and decides on the first call and every sixth after it.
 * A decision looks first, since the rest reads the lists that Look fills, then taps skills, items
 * and the errand, and sets the stick last. Fight and Run state a wish, which Helm bends away from
 * danger, except in the final descent. A tilt is sent only when it changes, so LetGo has to be
 * called when flying is interrupted.
 */
namespace Velmoria.Dev;

/// <summary>Flies the ship with a gamepad: dodges, collects, shops, lands, and leaves aiming to the game.</summary>
internal sealed class Pilot(InjectedInput input)
{
    /// <summary>It reacts ten times a second.</summary>
    private const int FramesBetweenDecisions = 6;

    /// <summary>Units. With a threat this near there is no time for errands.</summary>
    private const float AlarmDistance = 0.75f;

    /// <summary>Units. A harvest is broken off only for a threat this near.</summary>
    private const float FlinchDistance = 0.3f;

    /// <summary>Units above the surface at which the descent begins.</summary>
    private const float DescentAltitude = 0.45f;

    /// <summary>Units a second.</summary>
    private const float TouchdownSpeed = 0.5f;

    /// <summary>Units from its centre within which the ship keeps while a ring charges.</summary>
    private const float RingSlack = 0.2f;

    /// <summary>
    /// Paired by position with the skill containers; Zip drops whatever has no partner.
    /// </summary>
    private static readonly GamepadButton[] SkillButtons = [GamepadButton.LeftBumper, GamepadButton.RightBumper];
    private static readonly GamepadButton[] ItemButtons = [GamepadButton.DpadLeft, GamepadButton.DpadUp, GamepadButton.DpadRight];

    private readonly Sight _sight = new();
    private readonly Agenda _agenda = new();
    /// <summary>
    /// Made at the first Steer, as a field initialiser cannot use _sight, and then kept, because
    /// Helm remembers its last heading.
    /// </summary>
    private Helm? _helm;
    private Vector2 _stick;
    private int _frames;

    private static Player Ship => PlayerSystem.Instance.Player;

    private static Vector2 Position => Ship.Rb.Position;

    public void Fly()
    {
        // The count goes up before the ship is checked, so the rhythm of calls 1, 7, 13 holds
        // whether or not it is dead.
        if (_frames++ % FramesBetweenDecisions != 0 || Ship.Health.IsDead)
            return;

        _sight.Look();
        var errand = _agenda.Choose(_sight.Places);
        // With no threats the distance is infinite, where Min alone would throw.
        var nearestThreat = _sight.Threats.Select(Gap).DefaultIfEmpty(float.PositiveInfinity).Min();
        // Altitude is infinite unless the errand is a planet. A threat at 0.5 leaves the harvest
        // alone; one at 0.25 ends it, and the ship goes over to Fight.
        var isHarvesting = Ship.PlanetLanding.IsLanded && Altitude(errand) < DescentAltitude && nearestThreat > FlinchDistance;
        var isInRing = errand?.Get<CosmicRing>() is not null && DistanceTo(errand) < AlarmDistance;
        // Shots do not count here, only aliens. Leaps are held back where they would carry the
        // ship off its planet or out of the ring.
        if (_sight.Aliens.Any(alien => Gap(alien) < AlarmDistance))
            UseWhatIsReady(mayLeap: !isHarvesting && !isInRing);
        if (errand is not null)
            UseIfInReach(errand);

        // Harvest and ring come before the threat check, so a threat at 0.5 does not make the ship
        // leave a charging ring.
        if (isHarvesting)
            LetGo();
        else if (isInRing)
            Tilt(DistanceTo(errand!) < RingSlack ? Vector2.Zero : 0.5f * Towards(errand!));
        else
            Tilt(nearestThreat < AlarmDistance ? Fight(errand) : Run(errand));
    }

    public void LetGo() => Tilt(Vector2.Zero);

    private static float Gap(Sight.Blip threat) => threat.GapTo(Position);

    private static Vector2 Towards(Vector2 point) => (point - Position).Normalized;

    private static Vector2 Towards(SceneObject place) => Towards(place.Transform.Position);

    private static float DistanceTo(Vector2 point) => Vector2.Distance(point, Position);

    private static float DistanceTo(SceneObject place) => DistanceTo(place.Transform.Position);

    /// <summary>
    /// Infinity stands for no errand as well as for one that is no planet, so a low altitude proves
    /// to callers that the errand is not null.
    /// </summary>
    private static float Altitude(SceneObject? errand) =>
        errand?.Get<Planet>()?.GetDistanceToSurface(Position) ?? float.PositiveInfinity;

    private void Tilt(Vector2 stick)
    {
        if (stick != _stick)
            input.Tilt(Stick.Left, _stick = stick);
    }

    private Vector2 Steer(Vector2 wish, CelestialObject? destination = null) =>
        (_helm ??= new Helm(_sight)).Steer(Ship, wish, destination);

    private void UseWhatIsReady(bool mayLeap)
    {
        foreach (var (skill, button) in Ship.Skills.SkillContainers.Zip(SkillButtons))
        {
            // Idleness is asked anew for each button, which gives the earlier containers
            // precedence.
            if (skill.EnergyCharges > 0 && input.IsIdle && (mayLeap || skill.Skill.Ability is not (Dash or Blink)))
                input.Tap(button);
        }

        foreach (var (slot, button) in ItemSystem.Instance.InventoryFastSlots.Zip(ItemButtons))
        {
            if (slot.HasItem && slot.IsItemReady() && input.IsIdle)
                input.Tap(button);
        }
    }

    private void UseIfInReach(SceneObject errand)
    {
        // The game acts on the nearest interactable, so the button is pressed only when that is
        // the errand itself.
        if (input.IsIdle && Ship.InteractableDetector.GetNearestInteractable()?.Tr == errand.Transform)
        {
            input.Tap(GamepadButton.South);
            _agenda.NoteUse(errand);
        }
    }

    /// <summary>Circles the swarm, which keeps it in range and leads back over what it drops.</summary>
    private Vector2 Fight(SceneObject? errand)
    {
        // There is at least one threat here, since Fly calls this only when the nearest is within
        // AlarmDistance.
        var swarm = Towards(_sight.Threats.MinBy(Gap).Position);
        // The sign picks the side to which the ship already moves, so that it does not turn back
        // at each decision.
        var around = swarm.Perpendicular * Maths.Sign(Vector2.Dot(swarm.Perpendicular, Ship.Rb.Velocity));
        var loot = NearestPickup() is { } pickup ? Towards(pickup) : Vector2.Zero;
        // A planet does not pull during a fight, as landing would mean holding still.
        var onwards = errand is null || errand.Get<Planet>() is not null ? Vector2.Zero : Towards(errand);
        return Steer(0.4f * around - 0.2f * swarm + 0.6f * loot + 0.3f * onwards);
    }

    private Vector2 Run(SceneObject? errand)
    {
        if (Altitude(errand) < DescentAltitude)
            return Descend(Towards(errand!));
        if (NearestPickup() is { } pickup)
            return Steer(Towards(pickup));
        if (errand is null)
            return Steer(Vector2.Zero);

        // A crucible, and what it forges, lie in the heat of a star.
        var star = _sight.Bodies.OfType<Star>()
            .FirstOrDefault(star => star.GetDistanceToSurface(errand.Transform.Position) < Helm.StarMargin);
        // Helm leaves its destination out of the danger. For an errand inside a star's margin that
        // has to be the star, or its heat would push the ship away.
        return Steer(Towards(errand), errand.Get<CelestialObject>() ?? star);
    }

    /// <summary>Falls, braking with the nose to the sky.</summary>
    private static Vector2 Descend(Vector2 down)
    {
        // With down at (0, -1) and a velocity of (0.3, -0.8), the drift is (0.3, 0) and the speed
        // 0.85. The stick then points along (-0.3, 1), against both the fall and the drift, at a
        // length of 0.4. At 0.5 or slower, or when rising, it is let go.
        var velocity = Ship.Rb.Velocity;
        var drift = velocity - down * Vector2.Dot(velocity, down);
        var isTooFast = velocity.Length() > TouchdownSpeed && Vector2.Dot(velocity, down) > 0f;
        return isTooFast ? 0.4f * (-down - drift).Normalized : Vector2.Zero;
    }

    /// <summary>
    /// Pickups too close to a body are passed over. The cast makes an empty result null, where a
    /// plain Vector2 would give the origin as if a pickup lay there.
    /// </summary>
    private Vector2? NearestPickup() => _sight.Pickups
        .Where(point => _sight.Bodies.All(body => body.GetDistanceToSurface(point) > (body is Star ? Helm.StarMargin : 0.05f)))
        .OrderBy(DistanceTo)
        .Cast<Vector2?>()
        .FirstOrDefault();
}

namespace Velmoria.Dev;

/// <summary>Takes the ship straight to the encounters of the running match, for tests and pictures.</summary>
public static class Travel
{
    /// <summary>Where the ship stops, in units from an encounter: in sight of it, and out of reach.</summary>
    private static readonly Vector2 Standoff = new(0.85f, -0.1f);

    /// <summary>The true position of a place of that event in the current system, which no origin shift changes.</summary>
    public static Vector2 PlaceOf<TEvent>() where TEvent : SmallEvent
    {
        var system = Universe.Instance.CenterSystem;
        var place =
            system.SmallEventHandlers.Where(handler => handler.SmallEvent is TEvent).SelectMany(handler => handler.SpawnsData);
        return TruePositionOf(system.Transform) + place.First().LocalCenter;
    }

    public static Vector2 TruePositionOf(Transform transform) => transform.Position + FloatingPointOrigin.Instance.DeltaOrigin;

    /// <summary>Stops short of a place, and waits for the camera and the universe to catch up.</summary>
    /// <returns>The encounter that stands there, if any.</returns>
    public static T? To<T>(Hands hands, Vector2 truePosition) where T : Component
    {
        Hover(hands, truePosition + Standoff, seconds: 2.5);
        return Scene.FindAll<T>().Find(found => Vector2.Distance(TruePositionOf(found.Transform), truePosition) < 0.1f);
    }

    /// <summary>Holds the ship just below something, within its reach.</summary>
    public static void Beside(Hands hands, Component target, double seconds = 0.3) =>
        Hover(hands, TruePositionOf(target.Transform) + new Vector2(0.14f, -0.14f), seconds);

    /// <summary>Holds the ship at a true position against all gravity, and keeps it whole.</summary>
    public static void Hover(Hands hands, Vector2 truePosition, double seconds)
    {
        for (var end = Time.ExactRealElapsed + seconds; Time.ExactRealElapsed < end; hands.Wait(0.01))
        {
            Staging.PlaceShip(truePosition - FloatingPointOrigin.Instance.DeltaOrigin);
            Staging.Player.Health.RecoverPercentageHp(1f);
        }
    }
}

namespace Velmoria.Dev;

/// <summary>Chooses a heading: it plays each out for a moment, and takes the safest that leads towards the goal.</summary>
internal sealed class Helm(Sight sight)
{
    /// <summary>Units from a star's surface that are too hot to linger in.</summary>
    public const float StarMargin = 0.7f;

    private const int Headings = 16;

    /// <summary>Units. Threats further from the hull than this are ignored.</summary>
    private const float ThreatMargin = 0.45f;

    private const float RockMargin = 0.2f;

    /// <summary>Seconds that the ship takes to answer the stick.</summary>
    private const float Sluggishness = 0.3f;

    /// <summary>Seconds ahead at which each heading is judged.</summary>
    private static readonly float[] Moments = [0.12f, 0.25f, 0.45f, 0.7f];

    private Vector2 _heading = Vector2.UnitY;

    /// <param name="wish">Where the ship would go in peace. Its length is how badly.</param>
    /// <param name="destination">A body that is no obstacle.</param>
    public Vector2 Steer(Player ship, Vector2 wish, CelestialObject? destination)
    {
        var (best, lowestCost) = (_heading, float.PositiveInfinity);
        var first = wish == Vector2.Zero ? _heading : wish.Normalized;
        for (var i = 0; i < Headings; i++)
        {
            var heading = first.Rotated(360f * i / Headings);
            var cost = Danger(ship, heading, destination) - Vector2.Dot(heading, wish) - 0.15f * Vector2.Dot(heading, _heading);
            if (cost < lowestCost)
                (best, lowestCost) = (heading, cost);
        }

        return _heading = best;
    }

    private static float Intrusion(float gap, float margin) => gap >= margin ? 0f : MathF.Pow(1f - gap / margin, 2f);

    private float Danger(Player ship, Vector2 heading, CelestialObject? destination)
    {
        var cruise = heading * ship.Movement.ActualSpeed;
        var danger = 0f;
        foreach (var moment in Moments)
        {
            var drift = (ship.Rb.Velocity - cruise) * Sluggishness * (1f - MathF.Exp(-moment / Sluggishness));
            var position = ship.Rb.Position + cruise * moment + drift;
            var urgency = 1f / (0.3f + moment);
            foreach (var threat in sight.Threats)
                danger += 1.5f * urgency * Intrusion(threat.After(moment).GapTo(position), ThreatMargin);

            foreach (var body in sight.Bodies)
            {
                var margin = body is Star ? StarMargin : RockMargin;
                if (body != destination)
                    danger += 0.5f * urgency * Intrusion(body.GetDistanceToSurface(position), margin);
            }
        }

        return danger;
    }
}

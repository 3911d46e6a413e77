namespace Velmoria.Enemies;

/// <summary>How one flock steers. The weighted forces are summed, and a sum of length 1 is full speed.</summary>
public sealed class BoidsGroupBehaviour : Asset
{
    /// <summary>What the flock flies around.</summary>
    [Authored] private LayerSet _obstacleAvoidanceMask;

    /// <summary>The weight of the direction to the target.</summary>
    [Authored] public float Seek { get; private set; } = 1f;

    /// <summary>The weight of the neighbours' mean velocity.</summary>
    [Authored] public float Alignment { get; private set; } = 0.5f;

    /// <summary>The weight of the pull towards the neighbours' centre.</summary>
    [Authored] public float Cohesion { get; private set; } = 1f;

    /// <summary>The weight of the push away from close neighbours.</summary>
    [Authored] public float Separation { get; private set; } = 0.02f;

    /// <summary>The weight of the flight from predators.</summary>
    [Authored] public float Fear { get; private set; } = 1f;

    [Authored] public float ObstacleAvoidance { get; private set; } = 1f;

    /// <summary>Seconds of the target's motion by which it is led.</summary>
    [Authored] public float PursuePredictionTime { get; private set; }

    /// <summary>Units within which neighbours and predators count. The cost of flocking grows with its square.</summary>
    [Authored] public float NeighborhoodViewRadius { get; private set; } = 10f;

    /// <summary>Units within which neighbours push apart.</summary>
    [Authored] public float SeparationViewRadius { get; private set; } = 0.5f;

    /// <summary>Seconds to gain one unit a second.</summary>
    [Authored] public float FullSpeedMaxTime { get; private set; } = 0.4f;

    /// <summary>The most times its speed at which a frightened boid flees.</summary>
    [Authored] public float MaxAdrenaline { get; private set; } = 3f;

    public ContactFilter ObstacleAvoidanceFilter => new(_obstacleAvoidanceMask);

    public BoidGroupStats ToStats() => new(
        Seek, Alignment, Cohesion, Separation, Fear, ObstacleAvoidance, PursuePredictionTime, NeighborhoodViewRadius,
        SeparationViewRadius, FullSpeedMaxTime, MaxAdrenaline);
}

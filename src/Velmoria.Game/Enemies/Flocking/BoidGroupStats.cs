namespace Velmoria.Enemies;

/// <summary>A <see cref="BoidsGroupBehaviour"/> as plain numbers, for the force job.</summary>
public readonly record struct BoidGroupStats(
    float Seek, float Alignment, float Cohesion, float Separation, float Fear, float ObstacleAvoidance,
    float PursuePredictionTime, float NeighborhoodViewRadius, float SeparationViewRadius,
    float FullSpeedMaxTime, float MaxAdrenaline);

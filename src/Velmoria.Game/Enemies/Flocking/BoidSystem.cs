namespace Velmoria.Enemies;

/// <summary>Steers every flocking alien: each physics step it gathers them, computes their forces and moves them.</summary>
public sealed partial class BoidSystem : Singleton<BoidSystem>
{
    /// <summary>Units. A boid heads for where it last saw a target that is further away.</summary>
    public const float MaxDistanceForFollowingTarget = 50f;
    public const float MaxDistForFollowingTargetSqr = MaxDistanceForFollowingTarget * MaxDistanceForFollowingTarget;

    /// <summary>The room that a boid keeps around itself, against its collider's.</summary>
    private const float ProtectedRadiusScale = 1.2f;

    /// <summary>Every group that any boid joins.</summary>
    [Authored] private BoidsGroupBehaviour[] _boidsGroups = [];

    private readonly List<BoidEntity> _boidEntities = new(512);
    private readonly GetForcesCombinedJob _job = new();

    // Made once, so that leaving does not make another.
    private Action<Health>? _removeBoid;

    public IReadOnlyList<BoidsGroupBehaviour> Groups => _boidsGroups;

    public List<Predator> Predators { get; } = new(64);

    public int BoidCount => _boidEntities.Count;

    public void Initiate() => _job.BoidsGroupStats = Array.ConvertAll(_boidsGroups, group => group.ToStats());

    /// <summary>The system outlives the scene, so each new scene begins with this.</summary>
    public void ClearState()
    {
        _boidEntities.Clear();
        Predators.Clear();
    }

    public void SetBoid(BoidMovement boidMovement, BoidsGroupBehaviour boidsGroup, Health boid)
    {
        boidMovement.BoidsGroup = boidsGroup;
        if (Array.LastIndexOf(_boidsGroups, boidsGroup) is >= 0 and var index)
            boidMovement.BoidGroupIndex = index;
        AddBoid(boidMovement, boid);
    }

    public void AddBoid(BoidMovement boidMovement, Health boidHealth)
    {
        _boidEntities.Add(new(boidMovement, boidHealth));
        boidHealth.OnDisposed += _removeBoid ??= RemoveBoid;
    }

    public void RemoveBoid(Health boidHealth)
    {
        boidHealth.OnDisposed -= _removeBoid ??= RemoveBoid;
        for (int i = _boidEntities.Count - 1; i >= 0; i--)
        {
            if (_boidEntities[i].Health == boidHealth)
            {
                _boidEntities.RemoveAt(i);
                return;
            }
        }
    }

    protected override void OnEnabled() => Scene.OriginShifted += ShiftOrigin;

    protected override void OnStarted() => Initiate();

    protected override void OnDisabled() => Scene.OriginShifted -= ShiftOrigin;

    protected override void OnPhysicsStep()
    {
        if (_boidEntities.Count == 0)
            return;

        ScheduleBoidsJobs();
        CompleteBoidsJobs();
    }

    private void ScheduleBoidsJobs()
    {
        _job.Resize(_boidEntities.Count, Predators.Count);
        for (int i = 0; i < _boidEntities.Count; i++)
        {
            var mover = _boidEntities[i].Movement;
            var (body, extents) = (mover.Rb, mover.Coll.Bounds.Extents);
            float radius = ProtectedRadiusScale * MathF.Max(extents.X, extents.Y);
            _job.Boids[i] = new(body.Position, body.Velocity, body.Rotation, radius);
            _job.BoidsGroupIndexes[i] = mover.BoidGroupIndex;
            _job.BoidsSeekTargets[i] = mover.LookForTarget(_job.Boids[i].Position);
        }

        for (int i = 0; i < Predators.Count; i++)
            _job.BoidsPredators[i] = new(Predators[i].TR.Position, Predators[i].FearStrength.Value);
    }

    private void CompleteBoidsJobs()
    {
        _job.Run();
        for (int i = 0; i < _boidEntities.Count; i++)
        {
            _boidEntities[i].Movement.Move(
                _job.BoidsSeekTargets[i].IsValid, _job.CombinedForces[i], _job.AdrenalineFromFears[i], Time.PhysicsStep,
                _job.BoidsGroupStats[_job.BoidsGroupIndexes[i]], _job.Boids[i].Position, _job.Boids[i].Velocity);
        }
    }

    private void ShiftOrigin(Vector2 offset)
    {
        foreach (var boid in _boidEntities)
            boid.Movement.LastKnownTargetPosition += offset;
    }

    /// <summary>A boid as the job sees it. The rotation is in degrees.</summary>
    public readonly record struct Boid(Vector2 Position, Vector2 Velocity, float Rotation, float SeparationProtectedRadius);

    /// <summary>What a boid chases. Without a valid one it keeps its heading.</summary>
    public readonly record struct BoidSeekTarget(bool IsValid, Vector2 Position, Vector2 Velocity);

    /// <summary>What boids flee.</summary>
    public readonly record struct BoidPredator(Vector2 Position, float FearStrength);

    private readonly record struct BoidEntity(BoidMovement Movement, Health Health);
}

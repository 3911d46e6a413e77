namespace Velmoria.Cosmos;

/// <summary>Declares a landing when the ship rests on a planet in peace, and ends it when the ship leaves or is hurt.</summary>
public sealed class PlanetLanding : Component
{
    /// <summary>The force below which a touch is soft.</summary>
    private const float SoftTouchForce = 40f;

    /// <summary>An enemy slower than this, in units a second, is no threat.</summary>
    private const float StillSpeed = 0.1f;

    private const float SlidingWindowSeconds = 1f;

    [Authored] private Health _health = null!;
    [Authored] private Body _rb = null!;
    [Authored] private Sound? _perfectLanding;
    [Authored] private MiniChatMessage? _perfectLandingMessage;
    [Authored] private Vfx? _perfectLandingVfx;

    /// <summary>The units that the ship may have slid in the last second.</summary>
    [Authored] private float _slidingThresholdToLandPerSecond = 0.3f;

    /// <summary>Units.</summary>
    [Authored] private float _safeLandingMinDistanceToEnemies;

    /// <summary>The units moved since landing that end it.</summary>
    [Authored] private float _movementThresholdToExitPlanet = 0.6f;

    /// <summary>Seconds after a landing or an exit.</summary>
    [Authored] private float _delayBeforeAttemptLandAgain = 1.2f;

    /// <summary>How far the nose may be from pointing straight away from the planet.</summary>
    [Authored] private float _perfectLandingDegreesDifferenceThreshold;

    private readonly Queue<MovementSample> _positionSamples = new();
    private Planet? _lastApproachedPlanet;
    private float _elapsedTimeFromLastLandingOrExit = float.PositiveInfinity;
    private bool _canLand = true;
    private bool _isTouchingAPlanet;
    private float _currentDeltaMovementFromLastLanding;
    private Vector2 _previousPosition;
    private float _lastSecondSlidingDeltaMovement;
    private bool _checkForPerfectLanding;
    private Vector2 _firstContactPoint;

    /// <summary>Carries the ship, the planet, and whether the landing was perfect.</summary>
    public event Action<SceneObject, Planet, bool>? OnPlanetLanding;

    public event Action<Planet>? OnPlanetExit;

    public bool IsLanded => !_canLand;

    public bool IsLandingSafe() => _lastSecondSlidingDeltaMovement < _slidingThresholdToLandPerSecond && !IsNearEnemies();

    public void TryEscapeFromPlanet()
    {
        if (_canLand)
            return;

        _elapsedTimeFromLastLandingOrExit = 0f;
        _canLand = true;
        OnPlanetExit?.Invoke(_lastApproachedPlanet!);
    }

    protected override void OnStarted()
    {
        _previousPosition = Transform.Position;
        _health.OnSuccessfulHitReceived += EscapeIfHurt;
        Scene.OriginShifted += FollowOrigin;
    }

    protected override void OnDestroyed()
    {
        _health.OnSuccessfulHitReceived -= EscapeIfHurt;
        Scene.OriginShifted -= FollowOrigin;
    }

    protected override void OnContactBegan(Collision collision)
    {
        if (collision.Body?.Get<Planet>() is not { } planet)
            return;

        _lastApproachedPlanet = planet;
        _isTouchingAPlanet = true;
        _firstContactPoint = collision.FirstContact.Point;
        if (planet.State.IsTouchedByThePlayer)
            return;

        planet.State.IsTouchedByThePlayer = true;
        _checkForPerfectLanding = collision.GetTotalForce(stackalloc ContactPoint[2]) < SoftTouchForce;
    }

    protected override void OnContactEnded(Collision collision)
    {
        if (collision.Body == _lastApproachedPlanet?.Rb)
            _isTouchingAPlanet = false;
    }

    protected override void OnFrame()
    {
        float moved = Vector2.Distance(Transform.Position, _previousPosition);
        MeasureSliding(moved);
        _elapsedTimeFromLastLandingOrExit += Time.Delta;
        if (_lastApproachedPlanet is not null)
        {
            if (_isTouchingAPlanet && _elapsedTimeFromLastLandingOrExit >= _delayBeforeAttemptLandAgain)
                TryLandOnPlanet(_lastApproachedPlanet);

            _currentDeltaMovementFromLastLanding += moved;
            if (_currentDeltaMovementFromLastLanding >= _movementThresholdToExitPlanet)
                TryEscapeFromPlanet();
        }

        _previousPosition = Transform.Position;
        _checkForPerfectLanding = false;
    }

    private void MeasureSliding(float moved)
    {
        // Samples only age in game time, so a pause would pile them up.
        if (_isTouchingAPlanet && moved > 0f)
            _positionSamples.Enqueue(new(moved, Time.Elapsed));
        while (_positionSamples.TryPeek(out var oldest) && Time.Elapsed - SlidingWindowSeconds > oldest.Timestamp)
            _positionSamples.Dequeue();

        _lastSecondSlidingDeltaMovement = 0f;
        foreach (var sample in _positionSamples)
            _lastSecondSlidingDeltaMovement += sample.DeltaMovement;
    }

    private bool IsNearEnemies()
    {
        foreach (var enemy in EnemySpawner.Instance.CurrentEnemies)
        {
            if (Vector2.Distance(enemy.Transform.Position, Transform.Position) < _safeLandingMinDistanceToEnemies
                && !(enemy.TryGet<Body>(out var body) && body.Velocity.Length() < StillSpeed))
                return true;
        }

        return false;
    }

    private void TryLandOnPlanet(Planet planet)
    {
        if (!_canLand || planet.State.Resources.GetDepletion() >= 1f || !IsLandingSafe())
            return;

        _canLand = false;
        _elapsedTimeFromLastLandingOrExit = 0f;
        _currentDeltaMovementFromLastLanding = 0f;
        bool isPerfect = _checkForPerfectLanding && IsUpright(planet);
        if (isPerfect)
            CelebratePerfectLanding();
        OnPlanetLanding?.Invoke(Object, planet, isPerfect);
    }

    /// <summary>
    /// Whether the nose points away from the planet where the ship first touched it. Both angles are taken from 0 to 360 and
    /// compared without going round, so a touch at 359 degrees with the nose at 1 degree is no perfect landing.
    /// </summary>
    private bool IsUpright(Planet planet)
    {
        float contact = MathUtilities.GetPositiveAngleDegreesWrapped((_firstContactPoint - planet.Rb.Position).Angle);
        float ship = MathUtilities.GetPositiveAngleDegreesWrapped(_rb.Rotation + 90f);
        return MathF.Abs(contact - ship) <= _perfectLandingDegreesDifferenceThreshold;
    }

    private void CelebratePerfectLanding()
    {
        AudioSystem.Instance.Play(_perfectLanding);
        if (_perfectLandingMessage is not null)
            MiniChatSystem.Instance.Play(Transform, _perfectLandingMessage);
        if (_perfectLandingVfx is not null)
            VfxSystem.Instance.Play(_perfectLandingVfx, Transform);
    }

    private void EscapeIfHurt(Hit hit)
    {
        if (hit.ResolvedDamage > 0f)
            TryEscapeFromPlanet();
    }

    private void FollowOrigin(Vector2 offset)
    {
        _previousPosition += offset;
        _firstContactPoint += offset;
    }

    private readonly record struct MovementSample(float DeltaMovement, float Timestamp);
}

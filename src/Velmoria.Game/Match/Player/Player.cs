namespace Velmoria.Match;

/// <summary>
/// The hub of the player's ship, through which the game reaches its parts. It also gives the ship its moment of invincibility
/// after a hit, its engine sound and its death.
/// </summary>
public sealed class Player : Component
{
    /// <summary>Seconds of invincibility after a damaging hit.</summary>
    [Authored] private Stat _damageInvincDuration = new(0.2f);

    [Authored] private Sound? _thrustSfx;
    [Authored] private SpriteShatterPS? _customSpriteShatter;

    /// <summary>Seconds that the pieces of the dead ship fly for.</summary>
    [Authored] private float _particlesLifetime = 0.3f;

    [Authored] private float _particlesVelocityMultiplier = 4f;

    /// <summary>The least and the greatest factor on the speed of each piece.</summary>
    [Authored] private Vector2 _particlesVelocityRandomness = Vector2.One;

    private SoundSource? _thrustSource;

    /// <summary>Raised when the death effect has finished.</summary>
    public event Action? OnPlayerDisposed;

    /// <summary>The ship's definition. Still unset during <see cref="PlayerSystem.OnPlayerSpawn"/>.</summary>
    public Spaceship Spaceship { get; set; } = null!;

    [Authored] public Body Rb { get; private set; } = null!;
    [Authored] public SpriteRenderer Sr { get; private set; } = null!;
    [Authored] public Stats Stats { get; private set; } = null!;
    [Authored] public Health Health { get; private set; } = null!;
    [Authored] public Shooter Shooter { get; private set; } = null!;
    [Authored] public PlayerMovement Movement { get; private set; } = null!;
    [Authored] public Heat Heat { get; private set; } = null!;
    [Authored] public Animator? Animator { get; private set; }
    [Authored] public PlanetLanding PlanetLanding { get; private set; } = null!;
    [Authored] public PickupCollector Collector { get; private set; } = null!;
    [Authored] public Skills Skills { get; private set; } = null!;
    [Authored] public InteractableDetector InteractableDetector { get; private set; } = null!;
    [Authored] public ExperienceLevel ExperienceLevel { get; private set; } = null!;

    public SceneObject Go => Object;
    public Transform Tr => Transform;
    public Stat DamagedInvincibilityDuration => _damageInvincDuration;

    protected override void OnStarted()
    {
        Health.OnSuccessfulHitReceived += GrantInvincibility;
        Health.OnDisposed += Shatter;
        Movement.OnBeginThrusting += PlayThrustSound;
        Movement.OnStopThrust += StopThrustSound;
    }

    protected override void OnFrame()
    {
        // The sound was placed where the thrust began, and would fade away behind the ship.
        if (_thrustSource.Exists())
            _thrustSource.Transform.Position = Tr.Position;
    }

    protected override void OnDestroyed()
    {
        Health.OnSuccessfulHitReceived -= GrantInvincibility;
        Health.OnDisposed -= Shatter;
        Movement.OnBeginThrusting -= PlayThrustSound;
        Movement.OnStopThrust -= StopThrustSound;
        StopThrustSound();
    }

    private void GrantInvincibility(Hit hit)
    {
        if (hit.ResolvedDamage > 0f)
            StartRoutine(Health.StayInvincible(_damageInvincDuration.Value));
    }

    private void PlayThrustSound() => _thrustSource = AudioSystem.Instance.Play(_thrustSfx, Rb.Position);

    private void StopThrustSound()
    {
        if (_thrustSource.Exists())
            _thrustSource.Stop();
        _thrustSource = null;
    }

    private void Shatter(Health health)
    {
        Rb.Type = BodyType.Static;
        Shooter.Stop();

        // The engine sound goes on: the thrust it belongs to has not ended, and a ship revived with the stick held
        // thrusts on without starting it again.
        Movement.Stop();
        Sr.Enabled = false;
        Health.InvincibilityStacks = 0;

        var effect = SpriteShatterSystem.Instance.Play(
            Go, Sr, Tr, false, _ => AnnounceDisposal(),
            _particlesLifetime, _particlesVelocityMultiplier, _particlesVelocityRandomness, _customSpriteShatter);
        if (!effect.Exists())
            AnnounceDisposal();
    }

    private void AnnounceDisposal() => OnPlayerDisposed?.Invoke();
}

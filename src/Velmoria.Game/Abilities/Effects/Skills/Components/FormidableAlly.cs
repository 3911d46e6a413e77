/*
 * Runs two independent routines from its start, one for bombs and one for shields, each of which
 * polls the enemies within the radius and rests for its own cooldown after acting. Damage events
 * from the ship's and the ally's health feed one running loss, which the shield routine spends.
 * Shields are raised in pairs, one on the ship and one on the ally, and need both enough loss and
 * enough enemies nearby.
 */
namespace Velmoria.Abilities;

/// <summary>
/// An ally that bombs the crowds around it, and shields itself and the ship once the two have been hurt enough.
/// </summary>
public sealed class FormidableAlly : Component
{
    /// <summary>Seconds between looks at the crowd.</summary>
    private const float CheckInterval = 0.05f;

    /// <summary>
    /// Scratch list for the overlap query, shared by both routines; only the returned count is
    /// read.
    /// </summary>
    private readonly List<Collider> _nearby = [];

    [Authored] private SimpleShooter _shooter = null!;
    [Authored] private Health _health = null!;
    [Authored] private LayerSet _dangerousEnemiesMask;

    /// <summary>Units within which enemies count.</summary>
    [Authored] private float _checkTargetsRadius;

    [Authored] private Damager _bomb = null!;

    /// <summary>The bomb's share of the ally's ranged damage.</summary>
    [Authored] private float _bombDmgMultiplier;

    /// <summary>Seconds.</summary>
    [Authored] private float _bombCooldown;

    [Authored] private int _nearbyTargetsBeforeBombLaunch = 10;
    [Authored] private Sound? _bombSound;
    [Authored] private MiniChatMessage? _bombMessage;
    [Authored] private Shield _shield = null!;

    /// <summary>Seconds.</summary>
    [Authored] private float _doubleShieldCooldown;

    /// <summary>Hit points that the ship and the ally must have lost between them.</summary>
    [Authored] private float _combinedHpLossForShield;

    [Authored] private int _nearbyTargetsBeforeShield;

    /// <summary>Each shield's hit points, as a share of the ally's maximum.</summary>
    [Authored] private float _shieldHpPercentage = 0.2f;

    /// <summary>Seconds.</summary>
    [Authored] private float _shieldDuration;

    [Authored] private Sound? _shieldActivationSfx;
    [Authored] private MiniChatMessage? _shieldMessage;

    private Player? _player;
    /// <summary>
    /// Grows with each loss of either health and shrinks only when shields are raised; healing does
    /// not lower it.
    /// </summary>
    private float _combinedHpLoss;

    protected override void OnStarted()
    {
        _player = PlayerSystem.Instance.Player;
        _player.Health.OnHpDecreased += CountLoss;
        _health.OnHpDecreased += CountLoss;
        StartRoutine(BombCrowds());
        StartRoutine(ShieldWhenHurt(_player.Health));
    }

    protected override void OnDestroyed()
    {
        // The ship's health can outlive the ally, so the handler has to come off it. The player is
        // still null if the ally goes before it has started.
        _player?.Health.OnHpDecreased -= CountLoss;
        _health.OnHpDecreased -= CountLoss;
    }

    private void CountLoss(Health health, float amount) => _combinedHpLoss += amount;

    private int CountEnemies() =>
        Physics.OverlapCircle(Transform.Position, _checkTargetsRadius, new ContactFilter(_dangerousEnemiesMask), _nearby);

    private IEnumerator BombCrowds()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            if (CountEnemies() < _nearbyTargetsBeforeBombLaunch)
                continue;

            Instantiate(_bomb, Transform.Position).OffensiveStats.Inherit(_shooter.Stats, _bombDmgMultiplier);
            Announce(_bombSound, _bombMessage);
            yield return Wait.Seconds(_bombCooldown);
        }
    }

    private IEnumerator ShieldWhenHurt(Health ship)
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            // The loss is kept while too few enemies are near, so a later look can still raise the
            // shields once the crowd is large enough.
            if (_combinedHpLoss < _combinedHpLossForShield || CountEnemies() < _nearbyTargetsBeforeShield)
                continue;

            // Only the threshold is taken off, so a surplus counts towards the next pair: with a
            // threshold of 100, a loss of 130 leaves 30.
            _combinedHpLoss -= _combinedHpLossForShield;
            PutShieldOn(ship);
            PutShieldOn(_health);
            Announce(_shieldActivationSfx, _shieldMessage);
            yield return Wait.Seconds(_doubleShieldCooldown);
        }
    }

    private void PutShieldOn(Health target)
    {
        var shield = Instantiate(_shield, target.Transform);
        shield.Transform.LocalPosition = Vector2.Zero;
        // Sized from the ally's maximum even for the ship's shield: with a maximum of 200 and a
        // share of 0.2, each gets 40.
        shield.Get<Health>()?.SetHp(_health.MaxHp.Value * _shieldHpPercentage, expandMaxHealth: true);
        shield.Get<TimedDeath>()?.DeathTime = _shieldDuration;
        // Has to be set before the activation, which without a target only logs a warning.
        shield.TargetHealth = target;
        shield.Activate();
    }

    private void Announce(Sound? sound, MiniChatMessage? message)
    {
        AudioSystem.Instance.Play(sound);
        if (message is not null)
            MiniChatSystem.Instance.Play(Transform, message);
    }
}

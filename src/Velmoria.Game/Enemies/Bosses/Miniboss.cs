/*
 * Measures the distance to the ship each frame and, once it is too great, runs a teleport in
 * stages. Teleport makes the alien immaterial, starts the outward shatter and moves the body;
 * Reassemble plays the inward one at the new place, and its end makes the alien material again.
 * The stages are chained by callbacks, or by direct calls when no effect starts. Apart from this,
 * clips count steps towards animator triggers and can hold teleports back.
 */
namespace Velmoria.Enemies;

/// <summary>An alien that cannot be outrun: it reassembles ahead of the ship. Its clips call the public methods.</summary>
public sealed class Miniboss : Component
{
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Health _health = null!;
    [Authored] private Damager _damager = null!;
    [Authored] private BoidMovement _boidMovement = null!;
    [Authored] private Animator _animator = null!;

    /// <summary>Units.</summary>
    [Authored] private float _distanceWithPlayerToTeleport = 2.5f;

    /// <summary>Units.</summary>
    [Authored] private float _newDistanceAfterTeleport = 1f;

    private readonly Dictionary<SequenceTriggerStatePayload, int> _sequences = [];
    private Body _playerRb = null!;
    private int _originalLayer;
    /// <summary>
    /// Counts holds, so two calls of DisableTeleport need two of EnableTeleport before it can
    /// teleport again.
    /// </summary>
    private int _isTeleportDisabledStacks;
    private bool _isMaterial = true;

    public void IncrementSequenceTriggerState(SequenceTriggerStatePayload payload)
    {
        int count = _sequences.GetValueOrDefault(payload) + 1;
        if (count >= payload.SequenceBeforeTrigger)
        {
            // With a SequenceBeforeTrigger of 3, the first two calls store 1 and 2, and the third
            // sets the trigger and stores 0. Each payload has its own count.
            count -= payload.SequenceBeforeTrigger;
            _animator.SetTrigger(payload.StateToTrigger);
        }

        _sequences[payload] = count;
    }

    public void TriggerAbility(Ability ability) => AbilitySystem.Instance.ActivateAbility(Transform, ability, Ability.BaseLevel);

    public void ChangeSpeedMultiplier(float newSpeedMultiplier) => _boidMovement.SetSpeedMultiplier(newSpeedMultiplier);

    public void DisableTeleport() => _isTeleportDisabledStacks++;

    public void EnableTeleport() => _isTeleportDisabledStacks--;

    protected override void OnStarted()
    {
        _playerRb = PlayerSystem.Instance.Player.Rb;
        _originalLayer = Object.Layer;
    }

    protected override void OnFrame()
    {
        if (_isMaterial && _health.IsAlive && _isTeleportDisabledStacks <= 0
            && Vector2.Distance(Transform.Position, _playerRb.Position) >= _distanceWithPlayerToTeleport)
            Teleport();
    }

    private void Teleport()
    {
        // Also keeps OnFrame from beginning a second teleport before this one has ended.
        SetMaterial(false);
        bool isShattering = TryShatter(inward: false, Reassemble);

        var ship = _playerRb.Position;
        float ahead = _playerRb.Velocity.Angle * Maths.DegreesToRadians;
        var point = EnemySpawner.Instance.GetAlienSpawnPosition(ship, _newDistanceAfterTeleport, ahead);
        bool isUpright = _boidMovement.RotationType == BoidMovement.Rotation.Fixed;
        float rotation = isUpright ? _boidMovement.AngleRotationDegrees : EnemySpawner.GetAlienSpawnRotationDegrees(ship, point);
        Transform.SetPose(point, rotation);
        if (!isShattering)
            Reassemble();
    }

    private void Reassemble()
    {
        if (!TryShatter(inward: true, () => SetMaterial(true)))
            SetMaterial(true);
        foreach (var follower in GetAllInChildren<FollowTarget>())
            follower.Follow();
    }

    private bool TryShatter(bool inward, Action then)
    {
        return SpriteShatterSystem.Instance.Play(Object, _sr, Transform, inward, OnEnd) is not null;

        void OnEnd(SceneObject _)
        {
            // The alien may be gone when the effect ends, and its parts must not be touched then.
            if (this.Exists())
                then();
        }
    }

    /// <summary>
    /// Calls must alternate between false and true, beginning with false, since each one shifts
    /// both stacks by one: a repeated value would leave the two counts off by one.
    /// </summary>
    private void SetMaterial(bool isMaterial)
    {
        _isMaterial = _sr.Enabled = isMaterial;
        Object.Layer = isMaterial ? _originalLayer : Physics.HiddenLayer;
        _damager.CanHitStacks += isMaterial ? 1 : -1;
        _health.InvincibilityStacks += isMaterial ? -1 : 1;
        if (isMaterial)
            _boidMovement.Resume();
        else
            _boidMovement.Stop();
    }
}

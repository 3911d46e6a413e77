/*
 * Holds an invincibility stack from its start until a collider on the wake-up mask touches it.
 * WakeUp then, once only, changes the layer, gives the stack back, hands the alien to the spawner
 * with its flock and requests the base class's swap. A touch can also wake the sleepers nearby.
 */
namespace Velmoria.Enemies;

/// <summary>Drifts, invincible and no enemy yet, until something bumps into it.</summary>
public sealed class SleepyWaveAlien : SwapStateAlien
{
    private const int AwakeLayer = 11;

    /// <summary>The flock that it joins on waking.</summary>
    [Authored] private BoidsGroupBehaviour? _boidsGroupBehaviour;

    /// <summary>What wakes it by touch.</summary>
    [Authored] private LayerSet _wakeUpSensibleTargetMask;

    [Authored] private bool _wakeUpOthers;

    /// <summary>Units.</summary>
    [Authored] private float _othersRadius = 3f;

    [Authored] private LayerSet _othersLayerMask;

    private bool _hasWokenUp;

    public void WakeUp()
    {
        // A neighbour's circle can reach an alien that is already awake, and a second pass would
        // take off a stack that it no longer holds.
        if (_hasWokenUp || Health.IsDead || Health.IsDisposed)
            return;

        _hasWokenUp = true;
        Object.Layer = AwakeLayer;
        Health.InvincibilityStacks--;
        EnemySpawner.Instance.DecorateUnrankedAlien(Health, _boidsGroupBehaviour);
        ChangeToNewState();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (!_hasWokenUp)
            Health.InvincibilityStacks++;
    }

    protected override void OnContactBegan(Collision collision) => OnTriggerEntered(collision.Collider);

    protected override void OnTriggerEntered(Collider other)
    {
        if (_hasWokenUp || !_wakeUpSensibleTargetMask.Has(other.Object.Layer))
            return;

        // WakeUp does not call WakeUpOthers, so a neighbour woken here does not rouse its own
        // circle in turn.
        if (_wakeUpOthers)
            WakeUpOthers();
        WakeUp();
    }

    private void WakeUpOthers()
    {
        List<Collider> found = [];
        Physics.OverlapCircle(Transform.Position, _othersRadius, new ContactFilter(_othersLayerMask), found);
        foreach (var collider in found)
        {
            if (collider.TryGet<SleepyWaveAlien>(out var sleeper) && sleeper != this)
                sleeper.WakeUp();
        }
    }
}

namespace Velmoria.Abilities;

/// <summary>Takes the damage meant for another entity on hit points of its own, until it breaks.</summary>
public sealed class Shield : Component
{
    [Authored] private Health _health = null!;

    /// <summary>For a shield that is authored on what it protects. One that code raises is activated by that code.</summary>
    [Authored] private bool _autoActivate;

    /// <summary>Seconds after a damaging hit in which the shield swallows hits at no cost.</summary>
    [Authored] private float _shieldIFramesDuration = 0.1f;

    private Health? _protected;

    [Authored] public Health? TargetHealth { get; set; }

    public bool AutoActivates => _autoActivate;

    public void Activate()
    {
        if (!TargetHealth.Exists())
        {
            Log.Warning("There is no target to shield!");
            return;
        }

        Release(_health);
        _protected = TargetHealth;
        _protected.OnHitReceived += TransferDamage;
        _health.OnSuccessfulHitReceived += OpenInvincibilityWindow;
        _health.OnDisposed += Release;
    }

    protected override void OnStarted()
    {
        if (_autoActivate)
            Activate();
    }

    protected override void OnDestroyed() => Release(_health);

    private void TransferDamage(Hit hit)
    {
        var strength = _health.Hp;
        if (_health.TakeHit(hit))
            hit.Absorb(strength);
    }

    private void OpenInvincibilityWindow(Hit hit)
    {
        if (hit.ResolvedDamage > 0f)
            StartRoutine(_health.StayInvincible(_shieldIFramesDuration));
    }

    private void Release(Health shield)
    {
        _protected?.OnHitReceived -= TransferDamage;
        _protected = null;
        shield.OnSuccessfulHitReceived -= OpenInvincibilityWindow;
        shield.OnDisposed -= Release;
    }
}

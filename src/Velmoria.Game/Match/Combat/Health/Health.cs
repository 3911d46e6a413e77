namespace Velmoria.Match;

/// <summary>An entity's hit points, death and disposal: the one place where a hit becomes lost hit points.</summary>
/// <remarks>
/// A lethal hit raises <see cref="OnHitReceived"/>, <see cref="OnHpChanged"/>, <see cref="OnHpDecreased"/>,
/// <see cref="OnDeath"/>, <see cref="OnDisposed"/> (later, with a death animation) and <see cref="OnSuccessfulHitReceived"/>.
/// </remarks>
public sealed class Health : Component
{
    /// <summary>The defence that halves damage.</summary>
    private const float HalvingDefense = 15f;
    private const float LowestDefense = -14.999f;
    private const float MinMitigationFactor = 0.1f;
    private const float MaxMitigationFactor = 5f;

    [Authored] private Stats _stats = null!;
    [Authored] private bool _playAnimOnDeath;
    [Authored] private Animator? _anim;
    [Authored] private string _deathState = "";
    [Authored] private int _deathStateLayer;

    /// <summary>How far the death state plays, from 0 to 1, before the entity goes.</summary>
    [Authored] private float _animNormTimeForDispose = 1f;

    private HandlerList<Action<Health>> _onDisposed;
    private HandlerList<Action<Health>> _onDeath;
    private HandlerList<Action<Health>> _onSelfDeath;
    private float _hp;
    private bool _isDisposing;

    public delegate void HpDecreased(Health health, float amount);

    public delegate void HpHeal(Health health, float amount);

    /// <summary>Hit points were assigned, even to the same value.</summary>
    public event Action<Health>? OnHpChanged;

    /// <summary>Carries the amount asked for. Death is decided afterwards, so a handler can still prevent it.</summary>
    public event HpDecreased? OnHpDecreased;

    /// <summary>A chain: each handler gets the heal that the last one returned.</summary>
    public event Func<Health, float, float>? OnTakingHeal;

    /// <summary>A heal raised the hit points.</summary>
    public event HpHeal? OnHpRestored;

    /// <summary>Any heal, also at full health.</summary>
    public event HpHeal? OnHealed;

    /// <summary>A veto. All handlers run, and the last one's answer decides.</summary>
    public event Func<Health, Hit, bool>? OnTakingHit;

    public event Action<Hit>? OnSuccessfulHitReceived;

    /// <summary>A hit passed the veto. It may still be absorbed, blocked or ignored.</summary>
    public event Action<Hit>? OnHitReceived;

    // The handlers of these three are many on every alien and bullet, so they are kept in lists, not combined delegates.
    public event Action<Health>? OnDeath
    {
        add => _onDeath.Add(value);
        remove => _onDeath.Remove(value);
    }

    /// <summary>The entity ended itself, as a bullet does.</summary>
    public event Action<Health>? OnSelfDeath
    {
        add => _onSelfDeath.Add(value);
        remove => _onSelfDeath.Remove(value);
    }

    /// <summary>The entity leaves play, dead or not. Registries forget it here.</summary>
    public event Action<Health>? OnDisposed
    {
        add => _onDisposed.Add(value);
        remove => _onDisposed.Remove(value);
    }

    [Authored] public bool IsStatusEffectVulnerable { get; private set; } = true;

    /// <summary>Whether the object outlives its disposal, for its owner to revive or destroy.</summary>
    [Authored] public bool ManualDispose { get; set; }

    /// <summary>One list for every copy of a template: <see cref="AddTag"/> gives a copy a list of its own.</summary>
    [Authored, Shared] public List<Tag> Tags { get; private set; } = [];

    /// <summary>Setting it to false revives the entity, which can then be disposed again.</summary>
    public bool IsDead
    {
        get;
        set
        {
            field = value;
            if (!value)
                _isDisposing = IsDisposed = false;
        }
    }

    public bool IsAlive => !IsDead;

    /// <summary>Whether <see cref="OnDisposed"/> has been raised, so that it is too late to subscribe.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>The last hit that passed the veto, even if it was then blocked.</summary>
    public Hit? LastHitReceived { get; private set; }

    public float PreviousHp { get; private set; }

    public Stat MaxHp => field ??= _stats.Fetch(StatAttribute.MaxHp);

    public Stat StatusEffectDurationMultiplier => field ??= _stats.Fetch(StatAttribute.StatusEffectDurationMultiplier);

    public Stats Stats => _stats;

    /// <summary>Each source of invincibility adds one while it lasts. Never below zero.</summary>
    public int InvincibilityStacks { get; set => field = Math.Max(value, 0); }

    public float Hp
    {
        get => _hp;
        set
        {
            PreviousHp = _hp;
            _hp = MathF.Max(MathF.Min(value, MaxHp.Value), 0f);
            OnHpChanged?.Invoke(this);
        }
    }

    public float HpRatio => _hp / MaxHp.Value;

    /// <summary>Applies a resolved hit, and tells whether it got through.</summary>
    public bool TakeHit(Hit hit)
    {
        if (OnTakingHit?.Invoke(this, hit) == false)
        {
            hit.Nullify();
            return false;
        }

        LastHitReceived = hit;
        OnHitReceived?.Invoke(hit);
        float blockRate = _stats.FetchValue(StatAttribute.BlockRate);
        bool isBlocked = blockRate > 0f && RandomUtility.IsProbabilityHit(blockRate);
        if (isBlocked || InvincibilityStacks > 0)
        {
            hit.Nullify();
            return false;
        }

        if (hit.ResolvedDamage > 0f)
            hit.ResolvedDamage *= GetMitigationDamageMultiplier();
        ReduceHp(hit.ResolvedDamage);
        OnSuccessfulHitReceived?.Invoke(hit);
        return true;
    }

    public float GetMitigationDamageMultiplier()
    {
        float defense = HalvingDefense / (MathF.Max(_stats.FetchValue(StatAttribute.Defense), LowestDefense) + HalvingDefense);
        float resistance = 1f - _stats.FetchValue(StatAttribute.Resistance);
        return Maths.Clamp(defense, MinMitigationFactor, MaxMitigationFactor)
            * Maths.Clamp(resistance, MinMitigationFactor, MaxMitigationFactor);
    }

    /// <summary>A direct loss, past veto, block, invincibility and mitigation.</summary>
    public void ReduceHp(float amount)
    {
        if (amount > 0f)
        {
            Hp -= amount;
            OnHpDecreased?.Invoke(this, amount);
        }

        if (_hp <= 0f)
            Die();
    }

    public void RecoverHp(float amount)
    {
        amount = MathF.Max(amount, 0f);
        foreach (var modify in Delegate.EnumerateInvocationList(OnTakingHeal))
            amount = modify(this, amount);

        amount = MathF.Max(amount, 0f);
        if (amount > 0f && _hp < MaxHp.Value)
        {
            Hp += amount;
            OnHpRestored?.Invoke(this, amount);
        }

        OnHealed?.Invoke(this, amount);
    }

    /// <summary>Heals with the healing bonus.</summary>
    public void RecoverFlatHp(float amount) => RecoverHp(amount * _stats.FetchValue(StatAttribute.HealingBonus));

    /// <summary>Heals a share, from 0 to 1, of the maximum, without the healing bonus.</summary>
    public void RecoverPercentageHp(float percentage) => RecoverHp(MaxHp.Value * percentage);

    public void SetHp(float newHp, bool expandMaxHealth)
    {
        if (expandMaxHealth && newHp > MaxHp.BaseStat)
            MaxHp.BaseStat = newHp;
        Hp = newHp;
    }

    public void SetHpRatio(float newHpRatio, bool expandMaxHealth) => SetHp(MaxHp.Value * newHpRatio, expandMaxHealth);

    public void SetMaxHpWithFullHp(float newHp)
    {
        MaxHp.BaseStat = newHp;
        Hp = MaxHp.Value;
    }

    public void Die() => HandleDeath(ref _onDeath);

    public void Suicide() => HandleDeath(ref _onSelfDeath);

    /// <summary>Kills once, with the death event given.</summary>
    public void HandleDeath(Action<Health>? deathEvent)
    {
        if (IsDead)
            return;

        IsDead = true;
        deathEvent?.Invoke(this);
        Dispose();
    }

    // As with a plain event, the handlers are those of the moment of death.
    private void HandleDeath(ref HandlerList<Action<Health>> deathEvent)
    {
        if (IsDead)
            return;

        var scratch = new HandlerScratch<Action<Health>>();
        var handlers = deathEvent.Snapshot(scratch);
        IsDead = true;
        foreach (var handler in handlers)
            handler(this);
        Dispose();
    }

    /// <summary>Takes the entity out of play without a death event. Ignored from then on, until a revival.</summary>
    public void Dispose()
    {
        if (_isDisposing)
            return;

        _isDisposing = true;
        if (_playAnimOnDeath && Object.IsActive && (_anim ?? Get<Animator>()) is { } animator)
            StartRoutine(DisposeAfterAnimation(animator));
        else
            FinalDispose();
    }

    public void AddTag(Tag tag) => Tags = [.. Tags, tag];

    /// <summary>Whether the entity carries a tag with the id of any of these.</summary>
    public bool HasAnyTag(IReadOnlyList<Tag> tags)
    {
        foreach (var own in Tags)
        {
            for (int i = 0; i < tags.Count; i++)
            {
                if (tags[i].Id == own.Id)
                    return true;
            }
        }

        return false;
    }

    protected override void OnCreated() => _hp = MaxHp.Value;

    private IEnumerator DisposeAfterAnimation(Animator animator)
    {
        animator.Stop();
        yield return animator.PlayAndWaitRoutine(Animator.Hash(_deathState), _deathStateLayer, _animNormTimeForDispose);
        FinalDispose();
    }

    private void FinalDispose()
    {
        IsDisposed = true;
        var scratch = new HandlerScratch<Action<Health>>();
        foreach (var handler in _onDisposed.Snapshot(scratch))
            handler(this);
        if (!ManualDispose)
            Object.Destroy();
    }
}

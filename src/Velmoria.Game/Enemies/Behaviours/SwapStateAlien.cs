namespace Velmoria.Enemies;

/// <summary>Swaps an alien's state machine for another. Each subclass decides what provokes it.</summary>
public abstract class SwapStateAlien : Component
{
    private const int EffectPoolSize = 1000;

    [Authored] private ParticleEmitter? _stateChangePs;
    [Authored] private Sound? _stateChangeSfx;
    [Authored] private Ability? _triggerAbilityOnChangeToNewState;

    /// <summary>Returns to the first machine when the new one, and its chain, has ended.</summary>
    [Authored] private bool _autoResumeInitialState;

    /// <summary>Can be provoked again after that return.</summary>
    [Authored] private bool _canChangeStateAgain;

    /// <summary>Gives its new machine to every swapping alien nearby.</summary>
    [Authored] private bool _changeStateAoe;

    /// <summary>Units.</summary>
    [Authored] private float _wakeUpOthersRadius;

    [Authored] private LayerSet _wakeUpOthersMask;

    private List<Collider>? _results;
    private List<ParticleEmitter>? _pooledParticleSystems;
    private WaveAlienState? _initialState;
    private bool _hasChangedState;

    // Made once, so that leaving does not make another.
    private Action<Health>? _detachPooledParticles;
    private Action? _sequenceOver;

    [Authored] protected Health Health { get; private set; } = null!;

    [Authored] protected StateMachineAlienMovement StateMachineAlienMovement { get; private set; } = null!;

    [Authored] protected WaveAlienState NewState { get; private set; } = null!;

    protected bool IsInNewState => StateMachineAlienMovement.StateMachine == NewState;

    public void ChangeToNewState()
    {
        if (_changeStateAoe)
            ChangeStateAoe(NewState);
        else
            ChangeState(NewState);
    }

    public void ChangeStateAoe(WaveAlienState state)
    {
        Physics.OverlapCircle(Transform.Position, _wakeUpOthersRadius, new ContactFilter(_wakeUpOthersMask), _results ??= []);

        // A swap's ability may provoke this alien again, which refills the list.
        for (int i = 0; i < _results.Count; i++)
            _results[i].Get<SwapStateAlien>()?.ChangeState(state);
    }

    public void ChangeState(WaveAlienState state)
    {
        if (_hasChangedState || Health.IsDisposed)
            return;

        _hasChangedState = true;
        _initialState ??= StateMachineAlienMovement.StateMachine;
        StateMachineAlienMovement.RestartFromNewStateMachine(state);
        if (_stateChangeSfx is not null)
            AudioSystem.Instance.Play(_stateChangeSfx, Transform.Position);
        if (_stateChangePs is not null)
            Attach(ParticleSystemPoolingSystem.Instance.Pool(_stateChangePs, EffectPoolSize));
        if (_triggerAbilityOnChangeToNewState is { } ability)
            AbilitySystem.Instance.ActivateAbility(Transform, ability, Ability.BaseLevel);
    }

    /// <summary>Goes on to the machine's chain, or else back to the first machine.</summary>
    public void SequenceOver()
    {
        if (StateMachineAlienMovement.StateMachine.Chain is { } chain)
        {
            StateMachineAlienMovement.RestartFromNewStateMachine(chain);
        }
        else if (_autoResumeInitialState && _hasChangedState)
        {
            _hasChangedState = !_canChangeStateAgain;
            StateMachineAlienMovement.RestartFromNewStateMachine(_initialState!);
        }
    }

    protected override void OnStarted()
    {
        _initialState ??= StateMachineAlienMovement.StateMachine;
        StateMachineAlienMovement.OnSequenceOver += _sequenceOver ??= SequenceOver;
    }

    protected override void OnCreated() => Health.OnDisposed += _detachPooledParticles ??= DetachPooledParticles;

    protected override void OnDestroyed()
    {
        StateMachineAlienMovement.OnSequenceOver -= _sequenceOver ??= SequenceOver;
        Health.OnDisposed -= _detachPooledParticles ??= DetachPooledParticles;
    }

    private void Attach(ParticleEmitter effect)
    {
        effect.Transform.SetParent(Transform);
        effect.Transform.LocalPosition = Vector2.Zero;
        effect.Transform.LocalScale = Vector2.One;
        effect.Play();
        if (!(_pooledParticleSystems ??= []).Contains(effect))
            _pooledParticleSystems.Add(effect);
    }

    private void DetachPooledParticles(Health _)
    {
        // An effect that has been through the pool since may belong to another alien by now.
        foreach (var effect in _pooledParticleSystems ?? [])
        {
            if (effect.Exists() && effect.Transform.Parent == Transform)
                effect.Transform.SetParent(null);
        }
    }
}

namespace Velmoria.Abilities;

/// <summary>Saves its holder from a loss of hit points that would kill it.</summary>
public sealed class TriggerAbilityOnLethalHitReceived : Ability<TriggerAbilityOnLethalHitReceived.LocalData>
{
    /// <summary>With none, it only saves.</summary>
    [Authored] private Ability? _abilityToTrigger;
    [Authored] private bool _triggerOnlyOnce;

    /// <summary>The share of its maximum hit points that the holder is left with.</summary>
    [Authored] private LevelFloat _returnToHpRatio = new(0.01f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _activationCooldown = new(5f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        (_abilityToTrigger?.GetDescriptionParams(level) ?? new DescriptionParams())
            .Percent("hp ratio", _returnToHpRatio.Get(level))
            .Seconds("cd activation", _activationCooldown.Get(level));

    protected override void Activate(LocalData data) => data.Health?.OnHpDecreased += data.TryCheckLethal;

    protected override void Deactivate(LocalData data) => data.Health?.OnHpDecreased -= data.TryCheckLethal;

    /// <summary>When the holder was last saved.</summary>
    public sealed class LocalData(TriggerAbilityOnLethalHitReceived ability, Transform target, int level)
        : AbilityLocalData<TriggerAbilityOnLethalHitReceived>(ability, target, level)
    {
        private bool _hasReceivedLethal;
        private double _previousTime = double.NegativeInfinity;

        public Health? Health { get; } = target.Get<Health>();

        /// <summary>Runs before the health decides on death.</summary>
        public void TryCheckLethal(Health health, float lost)
        {
            if (health.Hp > 0f || health.IsDead || (Ability._triggerOnlyOnce && _hasReceivedLethal))
                return;
            if (Time.ExactElapsed - _previousTime < Ability._activationCooldown.Get(Level))
                return;

            _previousTime = Time.ExactElapsed;
            _hasReceivedLethal = true;
            health.SetHpRatio(Ability._returnToHpRatio.Get(Level), expandMaxHealth: true);
            if (Ability._abilityToTrigger is { } triggered)
                Trigger(triggered);
        }
    }
}

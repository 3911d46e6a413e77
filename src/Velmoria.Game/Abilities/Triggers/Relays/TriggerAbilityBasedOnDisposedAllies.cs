namespace Velmoria.Abilities;

/// <summary>Kills all the player's allies, and activates an ability chosen by how many died.</summary>
public sealed class TriggerAbilityBasedOnDisposedAllies : Ability<TriggerAbilityBasedOnDisposedAllies.LocalData>
{
    /// <summary>By rising minimum. The first is taken whatever its minimum.</summary>
    [Authored] private AbilityToTriggerOnDestroyedAllies[] _abilitiesToTriggerOnDestroyedAllies = [];

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level)
    {
        var parameters = new DescriptionParams();
        foreach (var tier in _abilitiesToTriggerOnDestroyedAllies)
            parameters.With("min disposed allies", tier.MinDisposedAllies)
                .With(tier.TriggeredAbility.GetDescriptionParams(level));
        return parameters;
    }

    /// <returns>How many are dead afterwards.</returns>
    public static int DestroyAllies(AllySystem allySystem)
    {
        var dead = 0;
        foreach (var ally in allySystem.CurrentAllies.Keys.ToArray())
        {
            ally.Die();
            if (ally.IsDead)
                dead++;
        }

        return dead;
    }

    /// <summary>Activates the ability of the highest tier that the number reaches, or else of the first.</summary>
    public void TriggerAppropriateAbility(LocalData data, int disposedAlliesForBuff)
    {
        var reached = _abilitiesToTriggerOnDestroyedAllies
            .TakeWhile((tier, index) => index == 0 || tier.MinDisposedAllies <= disposedAlliesForBuff)
            .LastOrDefault();
        if (reached is not null)
            data.AbilitySystem.ActivateAbility(data.Target, reached.TriggeredAbility, data.Level);
    }

    protected override void Activate(LocalData data) => TriggerAppropriateAbility(data, DestroyAllies(data.AllySystem));

    /// <summary>One tier of the sacrifice.</summary>
    public sealed class AbilityToTriggerOnDestroyedAllies
    {
        [Authored] public Ability TriggeredAbility { get; private set; } = null!;

        [Authored] public int MinDisposedAllies { get; private set; }
    }

    /// <summary>A <see cref="TriggerAbilityBasedOnDisposedAllies"/> on one target.</summary>
    public sealed class LocalData(TriggerAbilityBasedOnDisposedAllies ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;

        public AllySystem AllySystem { get; } = AllySystem.Instance;
    }
}

namespace Velmoria.Abilities;

/// <summary>Kills all the player's allies, and activates an ability chosen by how many died.</summary>
public sealed class TriggerAbilityBasedOnDisposedAllies : Ability
{
    /// <summary>By rising minimum. The first is taken whatever its minimum.</summary>
    [Authored] private AbilityToTriggerOnDestroyedAllies[] _abilitiesToTriggerOnDestroyedAllies = [];

    public override void Activate(AbilityLocalData data) => TriggerAppropriateAbility(data, DestroyAllies(AllySystem.Instance));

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
    public void TriggerAppropriateAbility(AbilityLocalData data, int disposedAlliesForBuff)
    {
        var reached = _abilitiesToTriggerOnDestroyedAllies
            .TakeWhile((tier, index) => index == 0 || tier.MinDisposedAllies <= disposedAlliesForBuff)
            .LastOrDefault();
        if (reached is not null)
            data.Trigger(reached.TriggeredAbility);
    }

    /// <summary>One tier of the sacrifice.</summary>
    public sealed class AbilityToTriggerOnDestroyedAllies
    {
        [Authored] public Ability TriggeredAbility { get; private set; } = null!;

        [Authored] public int MinDisposedAllies { get; private set; }
    }
}

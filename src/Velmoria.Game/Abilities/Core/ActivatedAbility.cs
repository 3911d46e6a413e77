namespace Velmoria.Abilities;

/// <summary>An ability that is active on a target, and how many times over.</summary>
public class ActivatedAbility(Ability ability, AbilityLocalData localData)
{
    public Ability Ability { get; } = ability;

    public AbilityLocalData LocalData { get; } = localData;

    /// <summary>Activations less deactivations.</summary>
    public int Usages { get; set; }
}

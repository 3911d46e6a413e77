namespace Velmoria.Abilities;

/// <summary>The state of one ability on one target, from its first activation to its last deactivation.</summary>
public class AbilityLocalData(Ability ability, Transform target, int level)
{
    public Ability Ability { get; } = ability;

    public List<Vfx> SpawnedVfxs { get; } = [];

    public Transform Target { get; } = target;

    public int Level { get; set; } = level;

    public int PreviousLevel { get; set; }

    /// <summary>Activates another ability at this one's level, on the same target unless another is named.</summary>
    public void Trigger(Ability other, Transform? on = null) =>
        AbilitySystem.Instance.ActivateAbility(on ?? Target, other, Level);
}

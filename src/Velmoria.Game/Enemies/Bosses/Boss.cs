namespace Velmoria.Enemies;

/// <summary>A scripted alien, whose animation clips call these methods.</summary>
public abstract class Boss : Component
{
    protected AbilitySystem AbilitySystem { get; private set; } = null!;

    /// <summary>Begins the fight. To be called once, by a clip other than the one it plays.</summary>
    public abstract IEnumerator Entry();

    public void SpawnFormation(SpawnFormation spawnFormation) => TriggerAbility(spawnFormation);

    public void TriggerAbility(Ability ability) => AbilitySystem.ActivateAbility(Transform, ability, Ability.BaseLevel);

    protected override void OnStarted() => AbilitySystem = AbilitySystem.Instance;
}

/*
 * Swaps the ability of the scene's spawner on the first activation and puts the old one back when
 * the last activation ends, with the count and the old ability kept in LocalData.
 */
namespace Velmoria.Abilities;

/// <summary>Changes what the scene's comet spawner sends while this is active.</summary>
public sealed class CometSpawnerAbilitySwap : Ability<CometSpawnerAbilitySwap.LocalData>
{
    [Authored] private Ability _newAbilityForCometSpawner = null!;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => _newAbilityForCometSpawner.GetDescriptionParams(level);

    protected override void Activate(LocalData data)
    {
        // Without a spawner the count is not raised, so a lone Deactivate takes it to -1, not 0,
        // and swaps nothing.
        if (!data.CometSpawner.Exists() || data.Activations++ > 0)
            return;

        // Read before the swap, since SwapAbility overwrites TriggeredAbility.
        data.OldAbility = data.CometSpawner.TriggeredAbility;
        data.CometSpawner.SwapAbility(_newAbilityForCometSpawner);
    }

    protected override void Deactivate(LocalData data)
    {
        // After two activations, the first call leaves 1 and the swap stays.
        if (--data.Activations == 0 && data.CometSpawner is { IsActiveAndEnabled: true } spawner)
            spawner.SwapAbility(data.OldAbility);
    }

    /// <summary>The ability to which the spawner returns.</summary>
    public sealed class LocalData(CometSpawnerAbilitySwap ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public CometSpawner? CometSpawner { get; } = Scene.Find<CometSpawner>();
        public Ability OldAbility { get; set; } = null!;
        public int Activations { get; set; }
    }
}

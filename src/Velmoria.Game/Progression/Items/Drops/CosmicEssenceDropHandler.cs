/*
 * Rolls once for each spawned entity that has a fitting tag, and on a hit adds the essence to what
 * that entity drops on death. The chance falls with the essence of the active ship, and rises with
 * the stage, the alien enhancements and an outside multiplier. Nothing is rolled until IsEnabled
 * has been set, though the handler listens from the start.
 */
namespace Velmoria.Progression;

/// <summary>
/// Decides, as each enemy appears, whether it carries cosmic essence. The more the ship has, the rarer it gets.
/// </summary>
public sealed class CosmicEssenceDropHandler : LazyReference<CosmicEssenceDropHandler>
{
    private const float BaseChance = 0.002f;

    /// <summary>How many times rarer the last essence is than the first.</summary>
    private const float LastEssenceRarity = 20f;

    private const float BonusPerStage = 0.2f;

    /// <summary>The first stage that drops essence.</summary>
    [Authored] private Stage _cosmicEssenceStage = null!;

    [Authored] private EntitySpawner _entitySpawner = null!;
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;
    [Authored] private TrackerArrow _cosmicEssenceTrackerArrow = null!;
    [Authored] private Item _cosmicEssence = null!;

    /// <summary>An entity needs one of these.</summary>
    [Authored] private Tag[] _tags = [];

    public bool IsEnabled { get; set; }

    public float CosmicEssenceDropRateMultiplier { get; set; } = 1f;

    public void TryAddCosmicEssenceDrop(Health entityHealth)
    {
        if (!IsEnabled || !entityHealth.HasAnyTag(_tags))
            return;

        var essence = _spaceshipSystem.GetTotalCosmicEssence(_spaceshipSystem.ActiveSpaceship);
        // A full ship is ruled out before the roll, so the chance is only worked out here for
        // amounts below the maximum.
        if (essence < SpaceshipState.MaxCosmicEssence && RandomUtility.IsProbabilityHit(GetCosmicEssenceDropChance(essence)))
            AddCosmicEssenceAsDrop(entityHealth);
    }

    public float GetCosmicEssenceDropChance(int currentCosmicEssenceAmount)
    {
        // The last essence is won while holding one less than the maximum, so progress reaches 1
        // there. The base chance of 0.002 is then divided by 20, which leaves 0.0001.
        var progress = Maths.InverseLerp(0f, SpaceshipState.MaxCosmicEssence - 1, currentCosmicEssenceAmount);
        // Enhancements count like further stages. Two beyond the first stage make the factor 1.4,
        // so the first essence has a chance of 0.0028 at a multiplier of 1.
        var stagesBeyond = _stageSystem.CurrentSelectedStageIndex + _enemySpawner.AlienEnhancements
            - _stageSystem.GetStageIndex(_cosmicEssenceStage);
        return BaseChance / Maths.Lerp(1f, LastEssenceRarity, progress)
            * CosmicEssenceDropRateMultiplier * (1f + BonusPerStage * stagesBeyond);
    }

    public void AddCosmicEssenceAsDrop(Health entityHealth)
    {
        // An entity that already drops something keeps its component and gains one more drop.
        // Otherwise a component is added and set up with an empty list first.
        if (!entityHealth.TryGet(out DropItemsOnDeath? drops))
        {
            drops = entityHealth.Object.Add<DropItemsOnDeath>();
            drops.CacheDynamically(entityHealth, new DeathSubscriber(), []);
        }

        drops.AddItemDropToDroppableItems(new ItemDrop(_cosmicEssence, 1f, _cosmicEssenceTrackerArrow));
    }

    protected override void OnStarted() => _entitySpawner.OnEntitySpawned += TryAddCosmicEssenceDrop;

    protected override void OnDestroyed() => _entitySpawner.OnEntitySpawned -= TryAddCosmicEssenceDrop;
}

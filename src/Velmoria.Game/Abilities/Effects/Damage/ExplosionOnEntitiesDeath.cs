/*
 * While active, this listens to every entity death and may set off an explosion where the entity
 * died. TryExplode lets through only entities with alien movement, a winning roll and a matching
 * tag; who killed them plays no part. Explode then makes a new explosion, tints its three layers
 * from the alien's mean colour and gives it the damage of the ability's level.
 */
namespace Velmoria.Abilities;

/// <summary>Gives every wave alien of certain tags a chance to burst, in its own colour, when it dies.</summary>
public sealed class ExplosionOnEntitiesDeath : Ability<ExplosionOnEntitiesDeath.LocalData>
{
    private const float BackValue = 0.5f;

    [Authored] private Tag[] _tags = [];
    [Authored] private LevelFloat _explosionChance;
    [Authored] private LevelFloat _explosionDamage;
    [Authored] private Explosion _explosion = null!;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Percent("explosion chance", _explosionChance.Get(level))
        .Number("explosion damage", _explosionDamage.Get(level));

    protected override void Activate(LocalData data) => data.EntitySpawner.OnEntityDead += data.TryExplode;

    protected override void Deactivate(LocalData data) => data.EntitySpawner.OnEntityDead -= data.TryExplode;

    /// <summary>
    /// The alpha keys are carried over, so a layer changes its colour but keeps its own fade.
    /// </summary>
    private static Gradient Recolor(Gradient original, Color color) => new Gradient().AsFlat(color).WithAlpha(original.AlphaKeys);

    private void Explode(Vector2 position, Color color, int level)
    {
        var explosion = Instantiate(_explosion, position);
        explosion.Core = Recolor(explosion.Core, Color.White);
        explosion.OuterCore = Recolor(explosion.OuterCore, color.WithValue(1f));
        explosion.Back = Recolor(explosion.Back, color.WithValue(BackValue));
        explosion.Explode();
        // The damage goes to this one instance; an explosion without Stats still bursts, but takes
        // no damage value from the ability.
        explosion.Get<Stats>()?.Fetch(StatAttribute.MeleeDamage).BaseStat = _explosionDamage.Get(level);
    }

    /// <summary>Hears every death in the scene.</summary>
    public sealed class LocalData(ExplosionOnEntitiesDeath ability, Transform target, int level)
        : AbilityLocalData<ExplosionOnEntitiesDeath>(ability, target, level)
    {
        /// <summary>
        /// Kept from construction, so that Deactivate unsubscribes from the same spawner that
        /// Activate subscribed to.
        /// </summary>
        public EntitySpawner EntitySpawner { get; } = EntitySpawner.Instance;

        public void TryExplode(Health dead)
        {
            // A chance of 0.25 wins on rolls below 0.25.
            if (dead.TryGet(out StateMachineAlienMovement? alien)
                && Ability._explosionChance.Get(Level) > Rng.Value && dead.HasAnyTag(Ability._tags))
            {
                Ability.Explode(dead.Transform.Position, alien.StateMachine.MeanColor, Level);
            }
        }
    }
}

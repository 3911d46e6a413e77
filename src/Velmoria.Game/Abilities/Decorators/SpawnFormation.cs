/*
 * Activation picks the formation node for the current level and plays it through the
 * FormationSystem, with callbacks into the target's LocalData. Each spawned entity is recorded
 * there, gets its sound and effect, and then goes through the decorators in order; its disposal
 * takes it off the list again. A level change walks that list to upgrade the entities still in
 * play, if the ability is authored to do so.
 */
namespace Velmoria.Abilities;

/// <summary>
/// Plays a formation from its target, and hands each spawned entity to a list of decorators. Deactivating removes none.
/// </summary>
public sealed class SpawnFormation : Ability<SpawnFormation.LocalData>
{
    /// <summary>The first that reaches the level replaces <see cref="FormationNode"/>.</summary>
    [Authored] private List<FormationNodeOverride> _formationNodeOverrides = [];
    [Authored] private Vfx? _singleObjectSpawnVFX;
    [Authored] private Sound? _singleObjectSpawnSFX;
    [Authored] private Vfx? _repetitionBeginVFX;
    [Authored] private Sound? _repetitionBeginSfx;
    /// <summary>
    /// When off, entities already in play are not upgraded, and a new level shows only in those
    /// spawned later.
    /// </summary>
    [Authored] private bool _upgradeSpawnedObjectsDecoratorsOnLevelChange;

    [Authored] public FormationNode FormationNode { get; private set; } = null!;

    /// <summary>Applied in this order.</summary>
    [Authored] public ObjectDecorator[] SpawnedObjectDecorators { get; private set; } = [];

    /// <summary>
    /// Decides whether the formation is told to require the owner. Both sounds and the repetition
    /// effect play at the owner, so they count just like a decorator that reads it; the single
    /// spawn effect plays on the entity and does not.
    /// </summary>
    private bool ReadsOwner =>
        _singleObjectSpawnSFX is not null || _repetitionBeginSfx is not null || _repetitionBeginVFX is not null
        || Array.Exists(SpawnedObjectDecorators, static decorator => decorator.ReadsOwner);

    public FormationNode GetFormationNode(int level)
    {
        // The first match wins, so the list has to be in rising order of UpToLevel, which is
        // inclusive. With overrides up to 3 and 6, level 3 takes the first, level 4 the second,
        // and level 7 falls through to the default.
        foreach (var replacement in _formationNodeOverrides)
        {
            if (replacement.UpToLevel >= level)
                return replacement.FormationNode;
        }

        return FormationNode;
    }

    public void Decorate(SceneObject spawnedObject, Transform owner, int level)
    {
        foreach (var decorator in SpawnedObjectDecorators)
            decorator.Decorate(spawnedObject, owner, this, level);
    }

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level)
    {
        var parameters = new DescriptionParams();
        foreach (var decorator in SpawnedObjectDecorators)
            parameters.With(decorator.GetDescriptionParameters(level));

        // Three repeats of a shape with 8 seeds and a pause of 0.5 give 24 seeds and a spawn time
        // of 1.5; one pause is counted for each repeat.
        var node = GetFormationNode(level);
        return parameters
            .With("formation seeds", node.RepeatTimes * node.Shape.Seeds)
            .With("formation spawn time", node.PauseBetweenRepeats * node.RepeatTimes);
    }

    protected override void Activate(LocalData data) =>
        FormationSystem.Instance.Play(new FormationContext(GetFormationNode(data.Level), data.Target)
        {
            // The level is read at each spawn, so that a change of level during the play reaches the later entities.
            OnObjectSpawn = entity => data.OnEntitySpawn(entity, data.Target, data.Level),
            OnRepetitionBegan = data.OnRepetitionBegin,
            RequiredOwner = ReadsOwner ? data.Target : null,
        });

    protected override void OnLevelChanged(LocalData data)
    {
        if (!_upgradeSpawnedObjectsDecoratorsOnLevelChange)
            return;

        // A copy, since an upgrade can spawn entities and end them.
        foreach (var entity in data.SpawnedEntities.ToArray())
        {
            foreach (var decorator in SpawnedObjectDecorators)
            {
                // Asked before each decorator and not once for each entity, since the upgrade by
                // one decorator can end the entity before the next.
                if (entity.Exists())
                    decorator.Upgrade(entity.Object, data.Target, this, data.PreviousLevel, data.Level);
            }
        }
    }

    /// <summary>Another formation for the lower levels.</summary>
    public sealed class FormationNodeOverride
    {
        [Authored] public int UpToLevel { get; private set; }

        [Authored] public FormationNode FormationNode { get; private set; } = null!;
    }

    /// <summary>What the ability has spawned from one target.</summary>
    public sealed class LocalData(SpawnFormation ability, Transform target, int level)
        : AbilityLocalData<SpawnFormation>(ability, target, level)
    {
        /// <summary>
        /// One delegate shared by the entities of this data, created at the first spawn, so that
        /// later spawns don't allocate another.
        /// </summary>
        private Action<Health>? _removeFromSpawnedEntities;

        /// <summary>Those that are not disposed yet, oldest first.</summary>
        public List<Health> SpawnedEntities { get; } = [];

        public void OnEntitySpawn(Health entity, Transform owner, int level)
        {
            // Recorded and subscribed before the decorators run, so that an entity disposed during
            // its own decoration is still taken off the list.
            SpawnedEntities.Add(entity);
            entity.OnDisposed += _removeFromSpawnedEntities ??= RemoveFromSpawnedEntities;
            if (Ability._singleObjectSpawnSFX is { } sound)
                AudioSystem.Instance.Play(sound, owner.Position);
            if (Ability._singleObjectSpawnVFX is { } effect)
                VfxSystem.Instance.Play(effect, entity);
            Ability.Decorate(entity.Object, owner, level);
        }

        public void OnRepetitionBegin()
        {
            if (Ability._repetitionBeginSfx is { } sound)
                AudioSystem.Instance.Play(sound, Target.Position);
            if (Ability._repetitionBeginVFX is { } effect)
                VfxSystem.Instance.Play(effect, Target);
        }

        public void RemoveFromSpawnedEntities(Health entity) => SpawnedEntities.Remove(entity);
    }
}

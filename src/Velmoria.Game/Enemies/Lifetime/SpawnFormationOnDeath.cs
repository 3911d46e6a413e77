namespace Velmoria.Enemies;

/// <summary>Releases a formation as its entity ends. The pivot is gone a frame later, so it must be a single burst.</summary>
public abstract class SpawnFormationOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _subscriber = new();

    // Made once, so that leaving does not make another.
    private Action<Health>? _spawn;

    [Authored] public FormationNode Node { get; private set; } = null!;

    /// <summary>Hands a released entity to whatever keeps track of its kind.</summary>
    protected abstract void Adopt(Health spawned);

    protected override void OnStarted() => _subscriber.Subscribe(_health, _spawn ??= Spawn);

    protected override void OnDestroyed() => _subscriber.Unsubscribe(_health, _spawn ??= Spawn);

    private void Spawn(Health dying) =>
        FormationSystem.Instance.Play(new FormationContext(Node, dying.Transform).WithObjectSpawnAction(Adopt));
}

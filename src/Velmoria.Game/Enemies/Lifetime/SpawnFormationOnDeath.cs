namespace Velmoria.Enemies;

/// <summary>Releases a formation as its entity ends. The pivot is gone a frame later, so it must be a single burst.</summary>
public abstract class SpawnFormationOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _subscriber = new();

    [Authored] public FormationNode Node { get; private set; } = null!;

    /// <summary>Hands a released entity to whatever keeps track of its kind.</summary>
    protected abstract void Adopt(Health spawned);

    protected override void OnStarted() => _subscriber.Subscribe(_health, Spawn);

    protected override void OnDestroyed() => _subscriber.Unsubscribe(_health, Spawn);

    private void Spawn(Health dying) =>
        FormationSystem.Instance.Play(new FormationContext(Node, dying.Transform).WithObjectSpawnAction(Adopt));
}

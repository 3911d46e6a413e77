namespace Velmoria.Presentation;

/// <summary>Gives its entity a parent. The game moves that, and animations move the entity about it.</summary>
public sealed class LocalAnimator : Component
{
    [Authored] private Health _health = null!;

    // Made once, so that leaving does not make another.
    private Action<Health>? _vanish;

    public SceneObject RootGO { get; set; } = null!;

    public Transform RootTR => RootGO.Transform;

    protected override void OnCreated()
    {
        RootGO = new SceneObject(Object.Name + "(LocalAnimator)", Transform.Parent);
        RootTR.Position = Transform.Position;
        Transform.SetParent(RootTR);
    }

    protected override void OnEnabled() => _health.OnDisposed += _vanish ??= Vanish;

    protected override void OnDisabled() => _health.OnDisposed -= _vanish ??= Vanish;

    protected override void OnDestroyed() => RootGO.Destroy();

    private void Vanish(Health health) => RootGO.Destroy();
}

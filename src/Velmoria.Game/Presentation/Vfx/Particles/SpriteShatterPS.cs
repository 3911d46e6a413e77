namespace Velmoria.Presentation;

/// <summary>The pixels of one shattering sprite. It removes itself with the last of them.</summary>
public sealed class SpriteShatterPS : Component
{
    private SceneObject _target = null!;

    /// <summary>Carries the shattered object, which may be gone by now.</summary>
    public event Action<SceneObject>? OnSpriteShatterEnd;

    [Authored] public ParticleEmitter Ps { get; private set; } = null!;

    public void Initiate(SceneObject target, Transform targetTr, Action<SceneObject>? onSpriteShatterEnd)
    {
        _target = target;
        Transform.LocalScale = targetTr.LocalScale;
        OnSpriteShatterEnd = onSpriteShatterEnd;
    }

    protected override void OnCreated()
    {
        // The pixels are placed from the sprite's middle.
        Ps.WorldSpace = false;
        Ps.Stopped += Finish;
    }

    private void Finish()
    {
        OnSpriteShatterEnd?.Invoke(_target);
        SpriteShatterSystem.Instance.RemoveFromList(this);
    }
}

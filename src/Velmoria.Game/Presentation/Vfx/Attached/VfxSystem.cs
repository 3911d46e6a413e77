namespace Velmoria.Presentation;

/// <summary>Plays effects on their owners, and on request lets one outlive its entity.</summary>
public sealed class VfxSystem : LazyReference<VfxSystem>
{
    private readonly Dictionary<Health, Vfx> _visualEffects = [];

    public Vfx Play(Vfx template, Transform owner)
    {
        var effect = Instantiate(template);
        effect.Play(owner);
        return effect;
    }

    /// <summary>The entity's latest such effect is stopped and left behind when the entity is disposed.</summary>
    public Vfx Play(Vfx template, Health owner)
    {
        if (!_visualEffects.ContainsKey(owner))
            owner.OnDisposed += DetachVisualEffect;
        return _visualEffects[owner] = Play(template, owner.Transform);
    }

    public void DetachVisualEffect(Health owner)
    {
        owner.OnDisposed -= DetachVisualEffect;
        if (!_visualEffects.Remove(owner, out var effect) || !effect.Exists())
            return;

        effect.StopAll();
        effect.Transform.SetParent(null);
    }
}

namespace Velmoria.Cosmos;

/// <summary>Something in space that the ship can fly up to and use.</summary>
public abstract class Encounter : Component, IInteractable, IInteractableUIDetails
{
    /// <summary>Played whenever the encounter gives something.</summary>
    [Authored] private ParticleEmitter? _celebration;

    public event Action? OnInteractableDone;

    /// <summary>The verb alone.</summary>
    [Authored] public LocalizedString InteractPrompt { get; private set; } = null!;

    public virtual bool IsInteractable => true;

    public virtual bool IsDone => false;

    public Transform Tr => Transform;

    protected static GameplayResource<int> Gold => GameSessionResources.Instance.Gold;

    public virtual void Focus(InteractableDetector detector)
    {
    }

    public virtual void LoseFocus(InteractableDetector detector)
    {
    }

    public abstract void Interact(InteractableDetector detector);

    public abstract void UpdatePanelData(ref InteractablePanelData data);

    /// <summary>Has the ship say why nothing came of it.</summary>
    protected static void Refuse(InteractableDetector detector, MiniChatMessage message, Sound? sound)
    {
        AudioSystem.Instance.Play(sound);
        MiniChatSystem.Instance.Play(detector.Transform, message, Vector2.Zero);
    }

    /// <summary>
    /// Gives the ship an item on show. One that it cannot take just now is dropped beside it instead of being lost.
    /// </summary>
    protected static void HandOver(WorldItem shown, InteractableDetector detector)
    {
        shown.Interact(detector);
        if (shown.Health.IsDisposed)
            return;

        ItemSystem.Instance.DropAtShip(shown.Item);
        shown.Health.Dispose();
    }

    protected void Celebrate(Sound? sound)
    {
        AudioSystem.Instance.Play(sound);
        _celebration?.Play();
    }

    protected void RaiseDone() => OnInteractableDone?.Invoke();
}

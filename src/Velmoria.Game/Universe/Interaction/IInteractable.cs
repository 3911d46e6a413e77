namespace Velmoria.Cosmos;

/// <summary>Something that the ship can use with the interact action. It sits on the object that has its collider.</summary>
public interface IInteractable : IIsAlive
{
    event Action? OnInteractableDone;

    /// <summary>Whether it may be focused now.</summary>
    bool IsInteractable { get; }

    /// <summary>Whether it is sold out, exhausted or used.</summary>
    bool IsDone { get; }

    /// <summary>Its identity, and the anchor of the details panel.</summary>
    Transform Tr { get; }

    LocalizedString InteractPrompt { get; }

    void Focus(InteractableDetector detector);

    void LoseFocus(InteractableDetector detector);

    void Interact(InteractableDetector detector);
}

namespace Velmoria.Cosmos;

/// <summary>An interactable that describes itself in the details panel.</summary>
public interface IInteractableUIDetails
{
    void UpdatePanelData(ref InteractablePanelData data);
}

namespace Velmoria.Presentation;

/// <summary>Hides its object until the player has reached the stage where cosmic ore is found.</summary>
public sealed class StateHandlerBasedOnRelicFeatureUnlocked : Component
{
    [Authored] private CosmicOreHandler _cosmicOreHandler = null!;

    protected override void OnStarted() => Object.SetActive(_cosmicOreHandler.IsFeatureUnlocked());
}

namespace Velmoria.Cosmos;

/// <summary>Shows how far a harvest has come, as the fill of an image.</summary>
public sealed class PlanetResourcesGatherProgress : Component
{
    [Authored] private Image _fillValue = null!;

    public void ShowProgress(float progress) => _fillValue.FillAmount = progress;
}

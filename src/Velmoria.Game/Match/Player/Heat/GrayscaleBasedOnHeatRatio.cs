namespace Velmoria.Match;

/// <summary>Drains a renderer's colour as the heat rises, or as it falls.</summary>
public sealed class GrayscaleBasedOnHeatRatio : Component
{
    [Authored] private Heat _heat = null!;
    [Authored] private Grayscale _grayscale = null!;

    /// <summary>Grey when hot. Otherwise grey when cold.</summary>
    [Authored] private bool _fromZeroToOne = true;

    protected override void OnFrame() => _grayscale.Strength = _fromZeroToOne ? _heat.LevelRatio : 1f - _heat.LevelRatio;
}

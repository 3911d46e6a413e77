namespace Velmoria.Presentation;

/// <summary>Makes the picture waver as the ship heats up.</summary>
public sealed class HeatHaze : Component
{
    private static readonly ShaderKey Strength = "_Strength";
    private static readonly ShaderKey EdgeStrength = "_EdgeStrength";

    [Authored] private PostProcessing _postProcessingController = null!;
    [Authored] private Material _heatHaze = null!;

    /// <summary>The widest waver, as a share of the screen.</summary>
    [Authored] private float _maxStrength;

    public Heat? HeatTarget { get; set; }

    protected override void OnFrame()
    {
        float ratio = HeatTarget.Exists() ? HeatTarget.LevelRatio : 0f;
        _postProcessingController.IsHeatHazeEnabled = ratio > 0f;
        _heatHaze.Values.Set(Strength, Easing.Lerp(0f, _maxStrength, ratio, Easing.Ease.QuadraticEaseIn));
        _heatHaze.Values.Set(EdgeStrength, ratio);
    }
}

namespace Velmoria.Presentation;

/// <summary>Bends the picture around a black hole.</summary>
public sealed class ScreenDistortion : Lens
{
    private static readonly ShaderKey Position = "_Position";
    private static readonly ShaderKey Ratio = "_Ratio";
    private static readonly ShaderKey Scale = "_Scale";
    private static readonly ShaderKey BlackHoleRadius = "_BlackHoleRadius";
    private static readonly ShaderKey EffectRadius = "_EffectRadius";
    private static readonly ShaderKey RefractionGamma = "_RefractionGamma";

    [Authored] private Transform _blackHole = null!;

    /// <summary>The black part, as a share of the sprite's radius.</summary>
    [Authored] private float _blackHoleRadius = 0.1f;

    /// <summary>The strength of the bending, in thousandths of the sprite's radius.</summary>
    [Authored] private float _effectRadius = 2000f;

    /// <summary>The power by which the bending fades outwards.</summary>
    [Authored] private float _refractionGamma = 3f;

    protected override void OnLateFrame()
    {
        var camera = MainCameraReference.Camera;
        Sr.Values.Set(Position, camera.WorldToViewport(_blackHole.Position));
        Sr.Values.Set(Ratio, 1f / camera.Aspect);
        Sr.Values.Set(Scale, Sr.Transform.WorldScale);
        Sr.Values.Set(RefractionGamma, _refractionGamma);
        Sr.Values.Set(EffectRadius, _effectRadius);
        Sr.Values.Set(BlackHoleRadius, _blackHoleRadius);
    }
}

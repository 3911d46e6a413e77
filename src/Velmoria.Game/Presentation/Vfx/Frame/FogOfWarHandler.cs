/*
 * Copies the circle's position, radius and darkness into the fog material on each frame in which
 * post-processing has the fog enabled.
 */
namespace Velmoria.Presentation;

/// <summary>Darkens everything outside a circle, while the fog is on.</summary>
public sealed class FogOfWarHandler : Component
{
    [Authored] private PostProcessing _postProcessing = null!;
    [Authored] private Material _fogOfWar = null!;

    /// <summary>Units from the middle of the view.</summary>
    [Authored] public Vector2 Position { get; set; }

    /// <summary>Units.</summary>
    [Authored] public float Radius { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Authored] public float Darken { get; set; }

    protected override void OnFrame()
    {
        // Values set while the fog is off are not lost: the properties hold them, and the first
        // frame with fog copies them.
        if (!_postProcessing.IsFogOfWarEnabled)
            return;

        _fogOfWar.Values.Set(FogOfWarShaderProperties.Center, Position);
        _fogOfWar.Values.Set(FogOfWarShaderProperties.WorldRadius, Radius);
        _fogOfWar.Values.Set(FogOfWarShaderProperties.Darken, Darken);
    }

    /// <summary>
    /// The strings have to match the property names in the fog shader, so a rename is needed on
    /// both sides.
    /// </summary>
    private static class FogOfWarShaderProperties
    {
        public static readonly ShaderKey WorldRadius = "_WorldRadius";
        public static readonly ShaderKey Center = "_Center";
        public static readonly ShaderKey Darken = "_Darken";
    }
}

/*
 * Keeps the shader property names in one place as keys, so that code which writes starfield
 * values, as StarfieldVisualHandler does, need not repeat the strings.
 */
namespace Velmoria.Presentation;

/// <summary>The values that the starfield's shader reads.</summary>
public static class StarfieldShaderParams
{
    public static readonly ShaderKey PixelSize = "_PixelSize";
    public static readonly ShaderKey Position = "position";
    public static readonly ShaderKey StarSecondaryColor = "_StarSecondaryColor";
    public static readonly ShaderKey DustPower = "_DustPower";
    public static readonly ShaderKey DustMultiplier = "_DustMultiplier";
    public static readonly ShaderKey Seed = "_Seed";
    public static readonly ShaderKey NebulaeValueCorrection = "_NebulaeValueCorrection";
}

/*
 * Gives each shader input one shared key, so that the bodies and rings that write a value need not
 * repeat its string; a key has to match the name that the shader declares.
 */
namespace Velmoria.Cosmos;

/// <summary>The values that the shaders of stars, planets, moons, halos and rings read.</summary>
public static class CelestialShaderKeys
{
    public static readonly ShaderKey Seed = "_Seed";
    public static readonly ShaderKey Rotation = "_Rotation";
    public static readonly ShaderKey RotationSpeed = "_RotationSpeed";
    public static readonly ShaderKey LightOriginX = "_LightOriginX";
    public static readonly ShaderKey LightOriginY = "_LightOriginY";
    public static readonly ShaderKey Pixels = "_Pixels";
    public static readonly ShaderKey LocalScale = "_LocalScale";
    public static readonly ShaderKey PrimaryColor = "_PrimaryColor";
    public static readonly ShaderKey SecondaryColor = "_SecondaryColor";
    public static readonly ShaderKey Darken = "_Darken";
    public static readonly ShaderKey DeadOutline = "_DeadOutline";
    /// <summary>
    /// Written to halos, to a gas planet's surface and to rings, each through its own renderer: a
    /// half-emptied planet's ring gets 1 - 0.75 * 0.5 = 0.625.
    /// </summary>
    public static readonly ShaderKey Strength = "_Strength";
    public static readonly ShaderKey Alpha = "_Alpha";
    public static readonly ShaderKey CloudAlpha = "_CloudAlpha";
}

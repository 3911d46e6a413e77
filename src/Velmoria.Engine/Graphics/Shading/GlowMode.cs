namespace Velmoria.Engine;

/// <summary>What a glow camera draws of a material.</summary>
public enum GlowMode
{
    /// <summary>The pixels that the sprite marks as glowing.</summary>
    Accents,
    Full,
    None,
}

namespace Velmoria.Engine;

/// <summary>How a texture is read between the centres of its pixels.</summary>
public enum TextureFilter
{
    Nearest,
    Bilinear,
}

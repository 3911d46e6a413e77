namespace Velmoria.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced if the sprite has a border, else simple.</summary>
    Automatic,
    Simple,
    Sliced,
    Tiled,
}

namespace Velmoria.Engine;

/// <summary>How the drawn part of a sprite is reflected to make the whole of it.</summary>
public enum Mirror
{
    None,

    /// <summary>The left half is drawn. Its last column is the middle of the sprite, so the width is odd.</summary>
    X,

    /// <summary>The left half is drawn, and all of it is repeated.</summary>
    XEven,

    /// <summary>The top half is drawn. Its last row is the middle of the sprite, so the height is odd.</summary>
    Y,
    YEven,

    /// <summary>The top left quarter is drawn.</summary>
    XY,
    XYEven,
}

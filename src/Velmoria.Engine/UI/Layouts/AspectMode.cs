namespace Velmoria.Engine;

/// <summary>How an <see cref="AspectFitter"/> reaches its ratio.</summary>
public enum AspectMode
{
    None,
    HeightFromWidth,
    WidthFromHeight,

    /// <summary>As large as fits inside the parent.</summary>
    FitParent,

    /// <summary>As small as covers the whole parent.</summary>
    CoverParent,
}

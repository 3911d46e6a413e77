namespace Velmoria.Engine;

/// <summary>A component whose content has a natural size.</summary>
public interface ILayoutSource
{
    /// <summary>Heights are asked for after all widths are set, so a height may depend on the rectangle's width.</summary>
    LayoutSize Measure(Axis axis);
}

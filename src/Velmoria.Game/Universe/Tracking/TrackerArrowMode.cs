namespace Velmoria.Cosmos;

/// <summary>The outline along which tracker arrows stand.</summary>
public enum TrackerArrowMode
{
    Edges,
    Ellipse,
    Circle,
}

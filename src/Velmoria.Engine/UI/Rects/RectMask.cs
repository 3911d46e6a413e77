namespace Velmoria.Engine;

/// <summary>Clips its descendants to its rectangle, for drawing and for pointers.</summary>
public sealed class RectMask : UIComponent
{
    /// <summary>Pulls the clipping in from the sides; negative lets things stick out.</summary>
    [Authored] public Edges Padding { get; set; }

    internal Rect Window => Padding.Shrink(Rect.Area);
}

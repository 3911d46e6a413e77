namespace Velmoria.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    protected override Axis Direction => Axis.Horizontal;
}

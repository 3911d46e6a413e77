namespace Velmoria;

/// <summary>A scroll view that leaves the mouse wheel to something else, such as zooming.</summary>
public sealed class NoWheelScrollRect : ScrollView
{
    [Authored] private bool _allowWheelScroll;

    public override void OnScroll(PointerEvent pointer)
    {
        if (_allowWheelScroll)
            base.OnScroll(pointer);
    }
}

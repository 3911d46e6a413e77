namespace Velmoria.Engine;

/// <summary>A component that takes part in layout: switching it or changing its settings asks for a new one.</summary>
public abstract class LayoutComponent : UIComponent
{
    /// <summary>Has the layout around this rectangle redone before it is next shown.</summary>
    public void SetLayoutDirty() => Layout.SetDirty(Rect);

    protected override void OnEnabled() => SetLayoutDirty();

    protected override void OnDisabled() => SetLayoutDirty();

    protected void SetLayoutValue<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        SetLayoutDirty();
    }
}

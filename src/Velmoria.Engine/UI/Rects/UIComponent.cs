namespace Velmoria.Engine;

/// <summary>A component that lives on a rectangle of the interface.</summary>
public abstract class UIComponent : Component
{
    public UIRect Rect =>
        Transform as UIRect ?? throw new InvalidOperationException($"{GetType().Name} on '{Object.Name}' needs a rect.");

    /// <summary>The nearest canvas, on this object or above it.</summary>
    public Canvas? Canvas => Rect.Canvas;
}

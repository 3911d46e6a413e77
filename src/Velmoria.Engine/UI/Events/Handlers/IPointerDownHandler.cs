namespace Velmoria.Engine;

/// <summary>Hears a press on its object, or on a descendant that has no handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

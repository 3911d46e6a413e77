namespace Velmoria.Engine;

/// <summary>Hears a press turn into a drag. The object needs an <see cref="IDragHandler"/> too.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

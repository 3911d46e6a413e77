namespace Velmoria.Engine;

/// <summary>Hears the end of a drag. The object needs an <see cref="IDragHandler"/> too.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

namespace Velmoria.Engine;

/// <summary>Hears each move of a pointer that was pressed on its object or a descendant.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

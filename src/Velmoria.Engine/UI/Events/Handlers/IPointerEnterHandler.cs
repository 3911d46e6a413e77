namespace Velmoria.Engine;

/// <summary>Hears a pointer arrive over its object or a descendant.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

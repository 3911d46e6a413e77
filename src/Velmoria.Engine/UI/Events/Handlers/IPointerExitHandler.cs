namespace Velmoria.Engine;

/// <summary>Hears a pointer leave its object and all descendants.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

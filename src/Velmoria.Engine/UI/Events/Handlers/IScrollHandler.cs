namespace Velmoria.Engine;

/// <summary>Hears the wheel turn over its object or a descendant.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

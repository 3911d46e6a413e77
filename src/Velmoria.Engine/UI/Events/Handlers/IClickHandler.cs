namespace Velmoria.Engine;

/// <summary>Hears a press and release on its object, or on a descendant that has no handler of its own.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

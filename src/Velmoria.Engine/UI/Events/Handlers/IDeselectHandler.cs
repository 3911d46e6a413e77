namespace Velmoria.Engine;

/// <summary>Hears its object cease to be the selection.</summary>
public interface IDeselectHandler
{
    void OnDeselect();
}

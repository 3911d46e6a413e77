namespace Velmoria.Engine;

/// <summary>Hears its object become the selection.</summary>
public interface ISelectHandler
{
    void OnSelect();
}

namespace Velmoria.Engine;

/// <summary>Hears the confirm key while its object is selected.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}

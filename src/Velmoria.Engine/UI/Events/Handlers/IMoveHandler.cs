namespace Velmoria.Engine;

/// <summary>Hears the direction keys while its object is selected.</summary>
public interface IMoveHandler
{
    void OnMove(MoveDirection direction);
}

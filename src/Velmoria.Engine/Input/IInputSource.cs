namespace Velmoria.Engine;

/// <summary>The host's devices.</summary>
public interface IInputSource
{
    /// <summary>Appends what happened since the last call, oldest first.</summary>
    void Poll(Queue<InputEvent> events);

    /// <summary>What is printed on a key in the player's layout, or null to use its US name.</summary>
    string? LabelOf(Key key) => null;
}

namespace Velmoria.Engine;

/// <summary>A node cannot be read. The nearest enclosing value reports it, and loading goes on with the next one.</summary>
internal sealed class NodeException(Node? node, string message) : Exception(message)
{
    /// <summary>Null when the cause has been reported already.</summary>
    public Node? Node => node;

    public static NodeException AlreadyReported() => new(null, "An entry that this depends on is broken.");
}

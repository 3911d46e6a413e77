namespace Velmoria.Engine;

/// <summary>The top-level entry in which a node is written. Nodes keep it through inheritance, so references keep their meaning.</summary>
internal sealed class NodeOrigin(string file, string id)
{
    public string File => file;

    public string Id => id;
}

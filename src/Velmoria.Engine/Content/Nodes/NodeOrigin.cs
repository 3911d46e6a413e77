namespace Velmoria.Engine;

/// <summary>The entry in which a node is written. Nodes keep it when inherited, so references keep their meaning.</summary>
internal sealed class NodeOrigin(string file, string id)
{
    public string File => file;

    public string Id => id;
}

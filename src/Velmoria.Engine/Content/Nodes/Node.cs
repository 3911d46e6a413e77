namespace Velmoria.Engine;

/// <summary>A piece of parsed YAML. Nodes never change, so launches and heirs share them.</summary>
internal abstract class Node(NodeOrigin origin, int line, string? tag)
{
    public const string RemoveTag = "remove";
    public const string ReplaceTag = "replace";
    public const string AppendTag = "append";
    public const string RequiredTag = "required";

    public NodeOrigin Origin => origin;

    public int Line => line;

    /// <summary>Without its "!".</summary>
    public string? Tag => tag;

    /// <summary>The tag, unless it only steers a merge.</summary>
    public string? TypeName => tag is RemoveTag or ReplaceTag or AppendTag ? null : tag;

    public ContentLocation Location => new(origin.File, line);

    public bool IsRemoved => tag == RemoveTag;

    /// <summary>Whether nothing at all follows the key.</summary>
    public virtual bool IsBlank => false;

    /// <summary>Whether a parameter is used anywhere inside.</summary>
    public abstract bool UsesParameters { get; }

    public NodeException Error(string message) => new(this, message);
}

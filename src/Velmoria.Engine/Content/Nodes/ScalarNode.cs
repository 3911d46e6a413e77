namespace Velmoria.Engine;

/// <summary>A word, number or text. Only a plain (unquoted) one can be null or name a parameter.</summary>
internal sealed class ScalarNode(NodeOrigin origin, int line, string? tag, string text, bool isPlain) : Node(origin, line, tag)
{
    public string Text => text;

    public bool IsPlain => isPlain;

    public bool IsNull => isPlain && text is ("null" or "~");

    public override bool IsBlank => isPlain && text.Length == 0 && Tag is null;

    public override bool UsesParameters { get; } =
        text.Contains("$(") || (isPlain && (text.StartsWith('$') || text.StartsWith("...$", StringComparison.Ordinal)));

    /// <summary>Another text, written in the same place.</summary>
    public ScalarNode WithText(string other) => new(Origin, Line, Tag, other, isPlain);

    public override string ToString() => $"'{text}'";
}

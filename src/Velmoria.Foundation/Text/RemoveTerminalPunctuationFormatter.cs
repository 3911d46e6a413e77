namespace Velmoria;

/// <summary>Takes the closing punctuation off a sentence.</summary>
public sealed class RemoveTerminalPunctuationFormatter : TextFormatter
{
    public override string[] DefaultNames => ["noterminal", "nodot"];

    public override string Format(string text, string options) => LocalizationUtility.RemoveTerminalPunctuation(text);
}

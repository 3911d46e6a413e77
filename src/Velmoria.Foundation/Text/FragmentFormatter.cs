namespace Velmoria;

/// <summary>Makes a sentence fit inside another: no closing punctuation and a small first letter.</summary>
public sealed class FragmentFormatter : TextFormatter
{
    public override string[] DefaultNames => ["fragment", "frag"];

    public override string Format(string text, string options) =>
        UncapitalizeFormatter.ToLowerCaseFirstLetter(LocalizationUtility.RemoveTerminalPunctuation(text));
}

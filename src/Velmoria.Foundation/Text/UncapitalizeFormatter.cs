using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>Lower-cases the first letter; with the option "all" every letter, and with "after-first" all the others.</summary>
public sealed class UncapitalizeFormatter : TextFormatter
{
    public override string[] DefaultNames => ["uncapitalize", "uncap"];

    [return: NotNullIfNotNull(nameof(s))]
    public static string? ToLowerCaseFirstLetter(string? s) => string.IsNullOrEmpty(s) ? s : char.ToLower(s[0]) + s[1..];

    public override string Format(string text, string options) => options switch
    {
        "all" => text.ToLower(),
        "after-first" when text.Length > 0 => text[0] + text[1..].ToLower(),
        _ => ToLowerCaseFirstLetter(text),
    };
}

/*
 * Fills the braces of a text through SmartFormat, which is built on first need with the custom
 * formatters. Format points the one value source at a string's variables and arguments for the
 * length of the call, and SmartFormat asks that source for each selector. PlaceholdersOf and
 * HasValuesFor walk the same cached parse without formatting, to check a text or to see whether it
 * can be filled yet. Scope and cache are shared without a lock, so calls must come from one thread
 * at a time.
 */
using System.Globalization;
using SmartFormat;
using SmartFormat.Core.Extensions;
using SmartFormat.Core.Formatting;
using SmartFormat.Core.Parsing;
using SmartFormat.Core.Settings;
using SmartFormat.Extensions;

namespace Velmoria.Engine;

/// <summary>Fills the placeholders of a text. Numbers are written alike in every language.</summary>
internal sealed class PlaceholderFormatter
{
    private readonly Lazy<SmartFormatter> _smart;
    /// <summary>
    /// Keyed by the raw text, so equal texts in different locales share one parse.
    /// </summary>
    private readonly Dictionary<string, Format> _parsed = [];
    private readonly ValueSource _values = new();

    public PlaceholderFormatter(IEnumerable<Type> formatterTypes) => _smart = new(() => Create(formatterTypes));

    /// <exception cref="FormatException">The text is malformed, or names a value that is not there.</exception>
    public string Format(string text, LocalizedString variables, object?[] arguments)
    {
        if (!text.Contains('{'))
            return text;

        // A nested LocalizedString re-enters this method on the same value source. Putting the
        // outer scope back in the finally block lets the rest of the outer text find its own
        // values, even after the inner one throws.
        var outer = _values.Scope;
        _values.Scope = (variables, arguments);
        try
        {
            // The argument list is empty because ValueSource answers {0} and the like from the
            // scope.
            return _smart.Value.Format(CultureInfo.InvariantCulture, Parse(text), Array.Empty<object?>());
        }
        catch (FormattingException exception)
        {
            throw new FormatException(exception.Issue, exception);
        }
        finally
        {
            _values.Scope = outer;
        }
    }

    /// <summary>The names of the variables and arguments that a text uses.</summary>
    /// <exception cref="FormatException">The text is malformed, or names an unknown formatter.</exception>
    public SortedSet<string> PlaceholdersOf(string text)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        if (text.Contains('{'))
            Collect(Parse(text), names);
        return names;
    }

    /// <summary>
    /// An index is checked against the string's own Arguments: with two of them, {1} passes and {2}
    /// fails. Arguments passed straight to Resolve are not seen here.
    /// </summary>
    public bool HasValuesFor(string text, LocalizedString source) => !text.Contains('{') || PlaceholdersOf(text)
        .All(name => int.TryParse(name, out int index) ? index < source.Arguments.Length : source.TryGet(name, out _));

    private void Collect(Format format, SortedSet<string> names)
    {
        foreach (var placeholder in format.Items.OfType<Placeholder>())
        {
            string formatter = placeholder.FormatterName;
            if (formatter.Length > 0 && _smart.Value.GetFormatterExtensions().All(known => known.Name != formatter))
                throw new FormatException($"there is no formatter named '{formatter}'");

            if (placeholder.GetSelectors() is [var first, ..])
                names.Add(first.RawText);
            // The part after the colon can need values too: {n:plural:one {x}|other} yields both n
            // and x.
            if (placeholder.Format is { } nested)
                Collect(nested, names);
        }
    }

    private Format Parse(string text)
    {
        try
        {
            // Stored only when parsing succeeds, so a malformed text is parsed again, and throws
            // again, on each call.
            return _parsed.TryGetValue(text, out var format) ? format : _parsed[text] = _smart.Value.Parser.ParseFormat(text);
        }
        catch (ParsingErrors errors)
        {
            throw new FormatException(errors.Issues[0].Issue, errors);
        }
    }

    private SmartFormatter Create(IEnumerable<Type> formatterTypes)
    {
        var settings = new SmartSettings();
        // Lets a name contain a space, as in {max health}.
        settings.Parser.AddCustomSelectorChars([' ']);
        var smart = new SmartFormatter(settings).AddExtensions(_values);
        smart.AddExtensions(new PluralFormatter(), new ChooseFormatter(), new ConditionalFormatter { CanAutoDetect = false });
        smart.AddExtensions(new DefaultFormatter());

        // Each type needs a public parameterless constructor. Its one instance serves all its
        // names, through a wrapper for each.
        foreach (var formatter in formatterTypes.Select(type => (TextFormatter)Activator.CreateInstance(type)!))
        {
            foreach (string name in formatter.DefaultNames)
                smart.InsertExtension(0, new NamedFormatter(name, formatter));
        }

        return smart;
    }

    private sealed class ValueSource : ISource
    {
        public (LocalizedString Variables, object?[] Arguments) Scope { get; set; }

        public bool TryEvaluateSelector(ISelectorInfo selector)
        {
            var (variables, arguments) = Scope;
            // An index within the arguments wins over a variable of that name. With two arguments,
            // {1} reads the second, while {2} falls through to a variable named "2".
            if (int.TryParse(selector.SelectorText, out int index) && index >= 0 && index < arguments.Length)
                selector.Result = Unwrap(arguments[index]);
            else if (variables.TryGet(selector.SelectorText, out var variable))
                selector.Result = Unwrap(variable);
            else
                return false;
            return true;
        }

        /// <summary>
        /// Runs at each evaluation, so a nested string comes out in the locale selected at that
        /// moment. A LocalVariable holding one takes two rounds: first its Value, then the text
        /// that this resolves to.
        /// </summary>
        private static object? Unwrap(object? value) => value switch
        {
            LocalVariable variable => Unwrap(variable.Value),
            LocalizedString nested => nested.Resolve(),
            _ => value,
        };
    }

    private sealed class NamedFormatter(string name, TextFormatter formatter) : IFormatter
    {
        public string Name { get; set; } = name;

        public bool CanAutoDetect { get; set; }

        public bool TryEvaluateFormat(IFormattingInfo info)
        {
            string text = Convert.ToString(info.CurrentValue, CultureInfo.InvariantCulture) ?? "";
            info.Write(formatter.Format(text, info.FormatterOptions));
            return true;
        }
    }

    /// <summary>The rule that English and Spanish share. The library's own takes no numbers that are already text.</summary>
    private sealed class PluralFormatter : IFormatter
    {
        public string Name { get; set; } = "plural";

        public bool CanAutoDetect { get; set; }

        public bool TryEvaluateFormat(IFormattingInfo info)
        {
            if (info.Format?.Split('|') is not { Count: 2 or 3 } forms)
                throw new FormatException("a plural is written 'one|other' or 'none|one|other'");

            string? text = Convert.ToString(info.CurrentValue, CultureInfo.InvariantCulture);
            // The sign is dropped, so -1 counts as one. A value that is no number gives null, and
            // so takes the last form.
            double? count = double.TryParse(text, CultureInfo.InvariantCulture, out double number) ? Math.Abs(number) : null;
            // With three forms, 0 takes the first, 1 the second and 5 the third. With two, 1 takes
            // the first, and 0 and 5 the last.
            var form = count switch
            {
                0 when forms.Count == 3 => forms[0],
                1 => forms[^2],
                _ => forms[^1],
            };
            // The chosen form is formatted, not just written, because it can hold placeholders of
            // its own.
            info.FormatAsChild(form, info.CurrentValue);
            return true;
        }
    }
}

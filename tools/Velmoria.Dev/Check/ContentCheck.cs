namespace Velmoria.Dev;

/// <summary>One run of the authoring rules over loaded content: what they can look at, and what they have found.</summary>
internal sealed class ContentCheck
{
    private static readonly string[] CountNames =
    [
        "ships", "stages", "items", "talents", "artifacts", "relics", "missions", "alienFamilies", "minibosses", "planetKinds",
        "sounds", "tracks", "locales",
    ];

    private readonly ContentLoader _loader;
    private readonly List<ContentError> _errors;

    private ContentCheck(ContentLoader loader)
    {
        _loader = loader;
        _errors = [.. loader.Errors];
    }

    public IReadOnlyList<ContentError> Errors => _errors;

    /// <summary>How much of each kind the game ships. The rule for a kind sets its number.</summary>
    public OrderedDictionary<string, int> Counts { get; } = new(CountNames.Select(name => KeyValuePair.Create(name, 0)));

    public static ContentCheck Run(ContentLoader loader, IEnumerable<string> loggedErrors)
    {
        var check = new ContentCheck(loader);
        foreach (var rule in Repository.CreateAll<IContentRule>())
            check.Apply(rule);
        check._errors.AddRange(loggedErrors.Select(message => new ContentError(new ContentLocation("log", 0), message)));
        return check;
    }

    /// <summary>Every component of a type in the scene and in all templates, inactive ones included.</summary>
    public IEnumerable<T> Components<T>() where T : class =>
        _loader.TemplateRoots.ToList().SelectMany(root => root.GetAllInChildren<T>(includeInactive: true));

    /// <summary>Reports a mistake at the line where an asset, an object or a component is written.</summary>
    public void Error(EngineObject subject, string message) =>
        Error(_loader.LocationOf(subject) ?? new ContentLocation(subject.Name, 0), message);

    public void Error(ContentLocation location, string message)
    {
        var error = new ContentError(location, message);
        if (!_errors.Contains(error))
            _errors.Add(error);
    }

    public void Require(bool holds, EngineObject subject, string message)
    {
        if (!holds)
            Error(subject, message);
    }

    public void RequireUnique<T, TKey>(IEnumerable<T> subjects, Func<T, TKey> keyOf, string what) where T : EngineObject
    {
        foreach (var group in subjects.GroupBy(keyOf))
        {
            foreach (var duplicate in group.Skip(1))
                Error(duplicate, $"the {what} {group.Key} is already used at {_loader.LocationOf(group.First())}");
        }
    }

    private void Apply(IContentRule rule)
    {
        try
        {
            rule.Apply(this);
        }
        catch (Exception exception)
        {
            // A rule may trip over what a broken entry left unset, which must not keep the others from running.
            _errors.Add(new ContentError(new ContentLocation(rule.GetType().Name, 0), $"could not finish: {exception.Message}"));
        }
    }
}

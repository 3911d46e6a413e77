using System.Reflection;

namespace Velmoria.Engine;

/// <summary>
/// Turns content into objects, once for each launch. Assets and the scene are built at once, and a template when something
/// first names it. A mistake is recorded and loading goes on, so that one run lists them all.
/// </summary>
public sealed class ContentLoader
{
    public const string SceneId = "scene";

    internal const string TemplateTag = "Template";

    internal ContentLoader(ContentSource source, IEnumerable<Assembly> assemblies)
    {
        Folder = source.Folder;
        Types = ContentTypes.Of(assemblies);
        Index = new EntryIndex(Log);
        Values = new ValueReader(this);
        Records = new RecordReader(this);
        Assets = new AssetBuilder(this);
        Templates = new TemplateBuilder(this);
        References = new ReferenceResolver(this);
        Formatter = new PlaceholderFormatter(Types.Derived(typeof(TextFormatter)));

        var strings = new StringTableReader(Strings, Log);
        foreach (var document in source.ParseFiles())
            Add(document, strings, replaces: false);
        foreach (var document in source.ParseTexts())
            Add(document, strings, replaces: true);
    }

    public IReadOnlyList<ContentError> Errors => Log.Errors;

    public StringTables Strings { get; } = new();

    /// <summary>The template that the game starts from, if there is one.</summary>
    public SceneObject? SceneTemplate { get; private set; }

    /// <summary>The roots of the templates built so far, the scene among them.</summary>
    public IEnumerable<SceneObject> TemplateRoots => Templates.Roots;

    /// <summary>The concrete components, assets and polymorphic records that content could use.</summary>
    public IEnumerable<Type> AuthorableTypes => Types.Authorable;

    /// <summary>The types that content has made so far.</summary>
    public IReadOnlySet<Type> UsedTypes => Used;

    internal string? Folder { get; }

    internal ErrorLog Log { get; } = new();

    internal HashSet<Type> Used { get; } = [];

    internal Dictionary<EngineObject, ContentLocation> Locations { get; } = new(ReferenceEqualityComparer.Instance);

    internal ContentTypes Types { get; }

    internal EntryIndex Index { get; }

    internal ValueReader Values { get; }

    internal RecordReader Records { get; }

    internal AssetBuilder Assets { get; }

    internal TemplateBuilder Templates { get; }

    internal ReferenceResolver References { get; }

    internal PlaceholderFormatter Formatter { get; }

    /// <summary>Where an asset, or an object or component of a template, is written.</summary>
    public ContentLocation? LocationOf(EngineObject loaded) => Locations.TryGetValue(loaded, out var location) ? location : null;

    /// <summary>Also checks what a launch has no need of: templates that nothing names, and the text of every string.</summary>
    internal void CheckEverything()
    {
        // Heirs go first: a base is checked through them, in the surroundings that it is meant for.
        var unbuilt = ConcreteEntries().Where(IsTemplate).ToList();
        foreach (var entry in unbuilt.Where(entry => !Index.IsNamedAsBase(entry)))
            Attempt(entry, () => Templates.Build(entry.Node, entry.Id, mayUseScene: true));
        foreach (var entry in unbuilt.Where(entry => !Index.WasUsedAsBase(entry)))
            Attempt(entry, () => Templates.Build(entry.Node, entry.Id, mayUseScene: true));

        Assets.FinishAll();
        new StringTableReader(Strings, Log).Check(Formatter);
    }

    internal void LoadAssetsAndScene()
    {
        BuildAssets(typeof(Asset));
        if (Index.Find(SceneId) is { } scene)
            Attempt(scene, () => SceneTemplate = Templates.BuildScene(scene.Node).Object);
        Assets.FinishAll();
    }

    internal object Load(string id, Type type)
    {
        var request = new ScalarNode(new NodeOrigin($"Content.Load<{type.Name}>", id), 0, null, id, isPlain: false);
        int known = Errors.Count;
        try
        {
            object loaded = References.ResolveId(request, type);
            if (loaded is Asset asset)
                Assets.Finish(asset);
            Assets.FinishAllUnlessLoading();
            return Errors.Count == known ? loaded : throw new ContentException([.. Errors.Skip(known)]);
        }
        catch (NodeException exception)
        {
            throw new ContentException($"'{id}' cannot be loaded as {type.Name}: {exception.Message}");
        }
    }

    internal object? TryLoad(string id, Type type)
    {
        if (Index.Find(id.Split('/')[0]) is not { IsAbstract: false })
            return null;

        try
        {
            return Load(id, type);
        }
        catch (ContentException exception) when (exception.Errors.Count == 0)
        {
            return null;
        }
    }

    internal IEnumerable<Asset> AssetsOf(Type type)
    {
        if (Assets.IsLoading)
            BuildAssets(type);

        return Assets.Built.Where(type.IsInstanceOfType).ToList()
            .Select(Assets.Finish)
            .OrderBy(asset => Locations[asset].File, StringComparer.Ordinal)
            .ThenBy(asset => Locations[asset].Line);
    }

    private void BuildAssets(Type type)
    {
        foreach (var entry in ConcreteEntries().Where(entry => !IsTemplate(entry)))
        {
            Attempt(entry, () =>
            {
                if (Assets.TypeOf(entry.Node, typeof(Asset)).IsAssignableTo(type))
                    Assets.Build(entry.Node, typeof(Asset), entry.Id);
            });
        }
    }

    private IEnumerable<EntryIndex.Entry> ConcreteEntries() => Index.Entries.Where(entry => !entry.IsAbstract);

    /// <summary>An entry whose bases are broken counts as an asset, and is reported as one.</summary>
    private bool IsTemplate(EntryIndex.Entry entry)
    {
        try
        {
            return Index.TypeNameOf(entry.Node) == TemplateTag;
        }
        catch (NodeException)
        {
            return false;
        }
    }

    private void Attempt(EntryIndex.Entry entry, Action build)
    {
        try
        {
            build();
        }
        catch (NodeException exception)
        {
            Log.Add(exception, entry.Node);
        }
    }

    private void Add(YamlDocument document, StringTableReader strings, bool replaces)
    {
        foreach (var error in document.Errors)
            Log.Add(error);

        if (document.File.Split('/') is ["strings", var locale, _, ..])
            strings.Add(new Locale(locale), document, replaces);
        else
            Index.Add(document, replaces);
    }
}

/*
 * Turns what a field says, or leaves out, into the object it should hold. Resolve separates paths,
 * ids and things written in place: paths go through FindObject, ids through ResolveId, and Pick
 * then chooses the part of the object that suits the field. Wire serves fields that are left out
 * and searches ever wider scopes for a component of the right type. Searches rely on trees that
 * are already whole, because subtrees, candidates and scene lookups are kept once found. When
 * something incomplete may explain a miss, AlreadyReported is thrown in place of a new error.
 */
namespace Velmoria.Engine;

/// <summary>Finds the asset, object or component that a field names, or wires one that it leaves out.</summary>
internal sealed class ReferenceResolver(ContentLoader loader)
{
    private const int MostCandidatesListed = 4;

    // Hundreds of fields ask the scene for the same few things, and each answer takes a walk through all of it.
    private readonly Dictionary<(ObjectDraft Top, string Path), ObjectDraft> _foundInScene = [];
    /// <summary>
    /// The scope is compared by reference, which works for subtrees because a draft hands out the
    /// same list each time.
    /// </summary>
    private readonly Dictionary<(List<ObjectDraft> Scope, Type Type), List<(ObjectDraft, Component)>> _candidates = [];

    public object Resolve(Node node, Type type, ObjectDraft? owner)
    {
        if (node is ScalarNode { TypeName: null } reference)
        {
            string[] parts = reference.Text.Split('@', 2);
            // './Door@Hinge' finds Door and then picks Hinge on it; 'self' has no '@', so the
            // field's type alone decides. Text that is no path, such as 'lamp/Bulb', is an id.
            return IsPath(parts[0])
                ? Pick(FindObject(parts[0], reference, owner), parts.ElementAtOrDefault(1), type, reference)
                : ResolveId(reference, type);
        }

        string? typeName = loader.Index.TypeNameOf(node);
        if (typeName == ContentLoader.TemplateTag || type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return Pick(loader.Templates.Build(node, node.Origin.Id), null, type, node);

        return loader.Assets.TypeOf(node, type).IsAssignableTo(typeof(Asset))
            ? loader.Assets.Build(node, type)
            : loader.Records.Read(node, type, owner);
    }

    /// <summary>
    /// In 'lamp/Bulb@Light' the entry is 'lamp', 'Bulb' is an object below its root, and 'Light'
    /// selects the component. For an asset, what follows the slash names a part.
    /// </summary>
    public object ResolveId(ScalarNode reference, Type type)
    {
        string[] selection = reference.Text.Split('@', 2);
        string[] path = selection[0].Split('/', 2);
        var entry = loader.Index.Require(path[0], reference);
        if (entry.IsAbstract)
            throw reference.Error($"'{entry.Id}' is only a base: write {{base: {entry.Id}}} and what it lacks");

        if (loader.Index.TypeNameOf(entry.Node) == ContentLoader.TemplateTag)
        {
            if (type.IsAssignableTo(typeof(Asset)))
                throw reference.Error($"'{entry.Id}' is a template, not a {type.Name}");

            var root = loader.Templates.Build(entry.Node, entry.Id);
            var target = path is [_, var below] ? FindNearest(root, root, below, reference) : root;
            return Pick(target, selection.ElementAtOrDefault(1), type, reference);
        }

        // Built as a plain Asset and checked against the field only at the end, because a part may
        // have another type than its container.
        var asset = loader.Assets.Build(entry.Node, typeof(Asset), entry.Id);
        if (path is [_, var part])
            asset = loader.Assets.RequirePart(asset, part, reference);
        return type.IsInstanceOfType(asset)
            ? asset
            : throw reference.Error($"{reference} is a {asset.GetType().Name}, not a {type.Name}");
    }

    /// <summary>The only candidate on the object, else below it, else in each enclosing template, else in the scene.</summary>
    public Component Wire(Type type, ObjectDraft owner, object? asking, Node node, string what)
    {
        // The first scope with any candidate decides. Several there are an error, even if a wider
        // scope would hold just one more.
        foreach (var scope in WiringScopes(owner))
        {
            // A component that asks for its own kind must not be wired to itself.
            var candidates = Candidates(scope, type).FindAll(found => !ReferenceEquals(found.Component, asking));
            if (candidates is [var only])
                return only.Component;

            if (candidates.Count > 1)
            {
                string paths = string.Join(", ", candidates.Take(MostCandidatesListed).Select(found => found.Draft.Path));
                throw node.Error($"{what} of '{owner.Key}' could be any of {candidates.Count} {type.Name}s ({paths}): name one");
            }
        }

        // The missing component may be one that failed to build, and its own error says more than
        // this one would.
        if (owner.RootOf(node.Origin).Subtree.Exists(draft => draft.IsIncomplete))
            throw NodeException.AlreadyReported();

        string where = owner.Top.MayUseScene ? "its template or the scene" : $"the template '{owner.Top.Key}'";
        throw node.Error($"{what} of '{owner.Key}' is left out, and there is no {type.Name} in {where}");
    }

    public ObjectDraft FindObject(string path, ScalarNode use, ObjectDraft? owner)
    {
        if (owner is null)
            throw use.Error($"{use} names an object, but an asset can only name templates, by id");

        // An inherited reference is read from where its entry wrote it: start is the nearest
        // object that entry wrote about, and root is the root of its template. So a base keeps
        // finding its own objects when it is instanced inside another template.
        var start = owner.WrittenBy(use.Origin);
        var root = start.RootOf(use.Origin);
        return path switch
        {
            "self" => start,
            "." => root,
            ['.', '/', .. var name] => FindNearest(start, root, name, use),
            ['/', .. var name] => FindInScene(owner.Top, name, use),
            _ => throw use.Error($"'{path}' is not an object: write self, ., ./Name or /Name"),
        };
    }

    /// <param name="draft">The object.</param>
    /// <param name="key">The component's key or type name, if the reference gives one.</param>
    /// <param name="type">What the field takes.</param>
    /// <param name="use">The reference.</param>
    public static EngineObject Pick(ObjectDraft draft, string? key, Type type, Node use)
    {
        // The object and its transform come before the listed components, but only when the
        // reference names no key.
        if (key is null && type.IsInstanceOfType(draft.Object))
            return draft.Object;
        if (key is null && type.IsInstanceOfType(draft.Object.Transform))
            return draft.Object.Transform;

        var fitting = draft.Components.FindAll(entry => type.IsInstanceOfType(entry.Component));
        var named = key is null ? fitting : fitting.FindAll(entry => entry.Key == key);
        if (named.Count == 0 && key is not null)
            named = fitting.FindAll(entry => IsKindOf(entry.Component.GetType(), key));

        return named switch
        {
            [var only] => only.Component,
            [] when draft.IsIncomplete => throw NodeException.AlreadyReported(),
            [] => throw use.Error($"'{draft.Key}' has no {key ?? type.Name}"
                + $" among [{string.Join(", ", draft.Components.Select(entry => entry.Key))}]"),
            _ => throw use.Error($"'{draft.Key}' has several: add @{string.Join(" or @", named.Select(entry => entry.Key))}"),
        };
    }

    private static bool IsPath(string text) => text is "self" or ['.' or '/', ..];

    private static bool IsKindOf(Type? type, string name) =>
        type is not null && (type.Name == name || IsKindOf(type.BaseType, name));

    private static ObjectDraft FindNearest(ObjectDraft start, ObjectDraft root, string path, Node use)
    {
        // Looks below start, then below each parent in turn, so the closest match wins. Stopping
        // at root keeps the search inside the template of the entry that wrote the path.
        foreach (var scope in start.SelfAndAncestors())
        {
            if (FindBelow(scope, path, use) is { } found)
                return found;
            if (scope == root)
                break;
        }

        throw NotFound(root, path, use);
    }

    /// <summary>Each step of the path takes the shallowest object of that name.</summary>
    private static ObjectDraft? FindBelow(ObjectDraft scope, string path, Node use)
    {
        string[] steps = path.Split('/', 2);
        for (var level = scope.Children; level.Count > 0; level = [.. level.SelectMany(draft => draft.Children)])
        {
            // A match that lacks the rest of the path drops out. For 'Arm/Hand' with two Arms on
            // one level, the one with a Hand is taken; if neither has one, the search goes a level
            // deeper.
            var matches = level.Where(draft => draft.Key == steps[0])
                .Select(draft => steps is [_, var rest] ? FindBelow(draft, rest, use) : draft)
                .OfType<ObjectDraft>()
                .ToList();
            if (matches.Count > 1)
                throw use.Error($"'{path}' could be {matches[0].Path} or {matches[1].Path}: write more of its path");
            if (matches is [var only])
                return only;
        }

        return null;
    }

    private static NodeException NotFound(ObjectDraft root, string path, Node use)
    {
        // Only a root nested in another object stays silent about an incomplete tree; a miss under
        // a top object is always reported in full.
        if (root.Parent is not null && root.Subtree.Exists(draft => draft.IsIncomplete))
            return NodeException.AlreadyReported();

        // Only the last step is compared with the known keys. The subtree starts with the root
        // itself, which is skipped because a search below it cannot find it.
        string hint = Spelling.Suggest(path.Split('/')[^1], root.Subtree.Skip(1).Select(draft => draft.Key));
        return use.Error($"there is no object '{path}' in '{root.Key}'.{hint}");
    }

    private ObjectDraft FindInScene(ObjectDraft top, string path, Node use)
    {
        if (!top.MayUseScene)
            throw use.Error($"'{top.Key}' is spawned, so it cannot point into the scene");

        if (_foundInScene.TryGetValue((top, path), out var known))
            return known;

        // The object's own tree is searched before the scene, and serves as the scene while there
        // is none. A miss throws before anything is stored, so only hits are remembered.
        var scene = loader.Templates.Scene ?? top;
        return _foundInScene[(top, path)] =
            FindBelow(top, path, use) ?? FindBelow(scene, path, use) ?? throw NotFound(scene, path, use);
    }

    private List<(ObjectDraft Draft, Component Component)> Candidates(List<ObjectDraft> scope, Type type)
    {
        if (_candidates.TryGetValue((scope, type), out var known))
            return known;

        List<(ObjectDraft, Component)> found = [];
        foreach (var draft in scope)
        {
            foreach (var component in draft.Object.ComponentSpan)
            {
                if (type.IsInstanceOfType(component))
                    found.Add((draft, component));
            }
        }

        return _candidates[(scope, type)] = found;
    }

    private IEnumerable<List<ObjectDraft>> WiringScopes(ObjectDraft owner)
    {
        // Scopes are made one at a time, so a wider tree is walked only if the narrower ones held
        // nothing. Parents that are not template roots are passed over: for a Bulb in a plain
        // Shade in an instanced Lamp, the order is Bulb alone, Bulb's subtree, then Lamp's.
        yield return [owner];
        foreach (var scope in owner.SelfAndAncestors().Where(draft => draft == owner || draft.IsTemplateRoot))
            yield return scope.Subtree;
        if (owner.Top.MayUseScene && loader.Templates.Scene is { } scene)
            yield return scene.Subtree;
    }
}

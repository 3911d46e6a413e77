/*
 * Turns template nodes into scene objects with components, children and values. Build returns the
 * draft kept for a node, or runs Create, which flattens the node, adds its components and recurses
 * through ChildrenOf, and then runs Fill on the drafts of the finished tree. The tree enters
 * _built between the two passes, so a value that leads back to the same template finds it there
 * and does not build it again. Attempt wraps the single steps, so a mistake is logged and the
 * steps beside it still run.
 */
namespace Velmoria.Engine;

/// <summary>Builds a template in two passes: all objects and components first, then their values and references.</summary>
internal sealed class TemplateBuilder(ContentLoader loader)
{
    private const int MaxDepth = 48;
    private const string ChildrenKey = "children";
    private const string RectKey = "rect";

    private static readonly string[] ObjectKeys =
        ["name", "layer", "active", "position", "rotation", "scale", RectKey, "before", ChildrenKey];

    private readonly OrderedDictionary<Node, ObjectDraft> _built = [];

    public IEnumerable<SceneObject> Roots => _built.Values.Select(draft => draft.Object);

    public ObjectDraft? Scene { get; private set; }

    /// <summary>
    /// Scene is assigned when Build returns, so during the first build it is still null while the
    /// scene's own values are read.
    /// </summary>
    public ObjectDraft BuildScene(Node node) => Scene = Build(node, ContentLoader.SceneId, mayUseScene: true);

    public ObjectDraft Build(Node node, string id, bool mayUseScene = false)
    {
        if (_built.TryGetValue(node, out var root))
            return root;

        var outer = loader.Log.Subject;
        try
        {
            // Stored only once Create has succeeded: if it throws, no entry is left and a later
            // call starts afresh.
            _built[node] = root = Create(id, node, null, 0);
            root.MayUseScene = mayUseScene;
            foreach (var draft in root.Subtree)
                Fill(draft);
            return root;
        }
        finally
        {
            // Reading a value can start the build of another template in the middle of this one,
            // so the log gets back the subject it had on entry.
            loader.Log.Subject = outer;
        }
    }

    /// <summary>
    /// The first letter decides, and only A to Z count. A removed pair is no component, and Fill
    /// skips it as a property too.
    /// </summary>
    private static bool IsComponent(MapNode.Pair pair) => pair.Key.Text is [>= 'A' and <= 'Z', ..] && !pair.Value.IsRemoved;

    /// <summary>
    /// The part from '#' on only keeps keys apart, so one object can hold several components of a
    /// type: 'Dial#2' gives 'Dial'.
    /// </summary>
    private static string TypeNameOf(MapNode.Pair component) => component.Key.Text.Split('#')[0];

    private static Node? Written(MapNode map, string key) => map[key] is { IsBlank: false, IsRemoved: false } node ? node : null;

    /// <summary>Turns <c>Panel/Title: x</c> into an override of <c>Panel</c> that holds <c>children: {Title: x}</c>.</summary>
    private static List<MapNode.Pair> ChildrenOf(MapNode map)
    {
        var written = Written(map, ChildrenKey) is { } node ? MapNode.From(node).Pairs : [];
        var children = written.Where(pair => !pair.Key.Text.Contains('/')).ToList();
        foreach (var (path, value) in written.Where(pair => pair.Key.Text.Contains('/')))
        {
            // Only the first step is split off. 'Panel/Title/Icon' becomes 'Panel' with a child
            // key 'Title/Icon', which is split in turn when Create reaches Panel.
            string[] steps = path.Text.Split('/', 2);
            if (!children.Exists(child => child.Key.Text == steps[0]))
                throw NoSuchChild(path, steps[0], children);

            var inner = new MapNode(path.Origin, path.Line, null, [new(path.WithText(steps[1]), value)]);
            var outer = new MapNode(path.Origin, path.Line, null, [new(path.WithText(ChildrenKey), inner)]);
            NodeMerger.MergeInto(children, new MapNode.Pair(path.WithText(steps[0]), outer));
        }

        // Removal comes after the paths are merged, so a path can remove a nested child, and
        // before the sorting, so a 'before' that names a removed child is an error.
        children.RemoveAll(child => child.Value.IsRemoved);
        foreach (var child in children.ToArray())
        {
            if (child.Value is not MapNode body || Written(body, "before") is not ScalarNode sibling)
                continue;

            // The child is taken out before the search, so the index fits the shortened list: with
            // A, B, C and C before A, the list shrinks to A, B, the index is 0 and the result is
            // C, A, B. A child that names itself is not found.
            children.Remove(child);
            int index = children.FindIndex(other => other.Key.Text == sibling.Text);
            children.Insert(index >= 0 ? index : throw NoSuchChild(sibling, sibling.Text, children), child);
        }

        return children;
    }

    private static NodeException NoSuchChild(Node use, string name, List<MapNode.Pair> children) =>
        use.Error($"there is no child '{name}'.{Spelling.Suggest(name, children.Select(child => child.Key.Text))}");

    private ObjectDraft Create(string key, Node node, ObjectDraft? parent, int depth)
    {
        // The root has depth 0, so 48 levels below it are allowed. Without the limit a template
        // among its own descendants would recurse until the stack overflowed.
        if (depth > MaxDepth)
            throw node.Error("this template contains itself");
        if (loader.Index.TypeNameOf(node) is { } tag and not ContentLoader.TemplateTag)
            throw node.Error($"expected a template, not a {tag}");

        loader.Log.Subject = node;
        var map = loader.Index.Flatten(MapNode.From(node), key, SpellOut);
        // One 'rect' makes the whole tree below it interface objects, since each child looks at
        // its parent's transform.
        bool isInterface = map[RectKey] is { IsRemoved: false } || parent?.Object.Transform is UIRect;
        var created = SceneObject.CreateTemplate(key, isInterface ? new UIRect() : null, parent?.Object.Transform);
        var draft = new ObjectDraft(key, map, created, parent);
        loader.Locations[created] = map.Location;

        foreach (var pair in map.Pairs.Where(IsComponent))
            Attempt(draft, pair.Key, () => AddComponent(draft, pair));

        // The outer Attempt catches what ChildrenOf throws, which costs the object all its
        // children; the inner one loses only the child that failed.
        Attempt(draft, map, () =>
        {
            foreach (var (name, child) in ChildrenOf(map))
                Attempt(draft, child, () => draft.Children.Add(Create(name.Text, child, draft, depth + 1)));
        });
        return draft;
    }

    /// <summary>Writes short-form components as maps, so that <c>Dial: 3</c> and <c>Dial: {limit: 5}</c> merge.</summary>
    private MapNode SpellOut(MapNode body) => body.WithValues(pair => pair switch
    {
        { Key.Text: ChildrenKey, Value: MapNode children } =>
            children.WithValues(child => child.Value is MapNode inner ? SpellOut(inner) : child.Value),
        { Value: not MapNode and { IsBlank: false } value } when IsComponent(pair) && MainKeyOf(pair) is { } key =>
            new MapNode(value.Origin, value.Line, null, [new(pair.Key.WithText(key), value)]),
        _ => pair.Value,
    });

    /// <summary>
    /// Names the member that SpellOut wraps a bare value in: if 'limit' is the main member of Dial,
    /// 'Dial: 3' becomes 'Dial: {limit: 3}'. An unknown type gives null and the value stays as
    /// written; AddComponent looks the type up again with Require.
    /// </summary>
    private string? MainKeyOf(MapNode.Pair component) =>
        loader.Types.Find(TypeNameOf(component), typeof(Component)) is { } type ? TypeShape.Of(type).MainMember?.Key : null;

    private void AddComponent(ObjectDraft draft, MapNode.Pair pair)
    {
        var type = loader.Types.Require(TypeNameOf(pair), typeof(Component), pair.Key);
        if (type.IsAssignableTo(typeof(Transform)))
            throw pair.Key.Error("an object has its transform already: write 'position', 'rotation', 'scale' or 'rect'");

        var component = draft.Object.Add(type);
        draft.Components.Add((pair.Key.Text, component, pair.Value));
        loader.Used.Add(type);
        loader.Locations[component] = pair.Value.Location;
    }

    private void Fill(ObjectDraft draft)
    {
        loader.Log.Subject = draft.Node;
        // The parent must be filled first, because its final layer is the default here. A 'layer'
        // key of the object's own replaces it in the loop below.
        draft.Object.Layer = draft.Parent?.Object.Layer ?? 0;
        foreach (var (key, value) in draft.Node.Pairs)
        {
            if (key.Text is not [>= 'A' and <= 'Z', ..] && !value.IsRemoved)
                Attempt(null, value, () => SetProperty(draft, key, value));
        }

        foreach (var (_, component, node) in draft.Components)
            Attempt(null, node, () => loader.Records.Fill(component, node, draft));
    }

    private void SetProperty(ObjectDraft draft, ScalarNode key, Node value)
    {
        if (!ObjectKeys.Contains(key.Text))
            throw key.Error($"an object has no {key}; components start with a capital.{Spelling.Suggest(key.Text, ObjectKeys)}");
        if (value.IsBlank)
            return;

        T Read<T>() => (T)loader.Values.Read(value, typeof(T), draft)!;
        var target = draft.Object;
        // 'before' and 'children' pass the check above but have no case, as ChildrenOf has already
        // used them.
        switch (key.Text)
        {
            case "name":
                target.Name = Read<string>();
                break;
            case "layer":
                target.Layer = loader.Values.ReadLayer(value);
                break;
            case "active":
                target.SetActive(Read<bool>());
                break;
            case "position":
                target.Transform.LocalPosition = Read<Vector2>();
                break;
            case "rotation":
                target.Transform.LocalRotation = Read<float>();
                break;
            case "scale":
                target.Transform.LocalScale = Read<Vector2>();
                break;
            case RectKey:
                loader.Records.Fill(target.Transform, value, draft);
                break;
        }
    }

    /// <summary>
    /// Pass a draft as growing when the step adds a component or child, since a failure then leaves
    /// the object incomplete. Fill passes null: a value that cannot be read is logged but does not
    /// mark the draft.
    /// </summary>
    private void Attempt(ObjectDraft? growing, Node node, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            loader.Log.Add(exception, node);
            growing?.IsIncomplete = true;
        }
    }
}

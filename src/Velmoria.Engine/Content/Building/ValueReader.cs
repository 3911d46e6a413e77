/*
 * Converts a content node to the type that a member, item or key asks for. Read tries the special
 * types first, then collections by their TypeShape, then references, and leaves the rest to
 * RecordReader; lists and dictionaries call it again for their parts. The owner is handed down so
 * that references in nested values start from the same template object. A wrong value throws at
 * its node, but inside a list or dictionary the error is logged and the other items are still
 * read.
 */
using System.Globalization;

namespace Velmoria.Engine;

/// <summary>Reads a node as a value of a given type.</summary>
internal sealed class ValueReader(ContentLoader loader)
{
    private const string PhysicsId = "physics";

    private Dictionary<string, int>? _layers;

    /// <param name="node">What is written.</param>
    /// <param name="type">What it should become.</param>
    /// <param name="owner">The template object that references start from, or null inside an asset.</param>
    public object? Read(Node node, Type type, ObjectDraft? owner)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // Null suits a reference type or a nullable value type; for the others it is an error at
        // the node.
        if (node is ScalarNode { IsNull: true })
            return underlying is not null || !type.IsValueType ? null : throw node.Error($"a {type.Name} cannot be null");

        type = underlying ?? type;
        if (type.IsEnum)
            return ReadEnum(node, type);
        if (type.IsPrimitive || type == typeof(string))
            return ReadPrimitive(Scalar(node, type), type);
        if (type == typeof(MethodCall))
            return new MethodCallReader(loader).Read(Scalar(node, type), owner);
        if (type == typeof(ContentFile))
            return ReadFile(Scalar(node, type));
        if (type == typeof(LocalizedString))
            return ReadLocalizedString(node);
        if (type == typeof(LayerSet))
            return ReadLayerSet(node);
        // A number gives a constant curve and a list gives its points. A map passes both tests and
        // is read as a record further down.
        if (type == typeof(Curve) && node is ScalarNode)
            return Curve.Constant((float)Read(node, typeof(float), null)!);
        if (type == typeof(Curve) && node is ListNode)
            return new Curve((Vector2[])Read(node, typeof(Vector2[]), null)!);
        if (type == typeof(Gradient) && node is not MapNode)
            return ReadGradient(node);

        var shape = TypeShape.Of(type);
        // A dictionary has an element type too, so the key must be tested first. Both tests
        // precede the one for interfaces, or IReadOnlyList would be resolved as a reference.
        if (shape.KeyType is not null)
            return ReadDictionary(MapNode.From(node), shape, owner);
        if (shape.ElementType is not null)
            return ReadList(node, shape, owner);
        if (type.IsInterface || type.IsAssignableTo(typeof(EngineObject)))
            return loader.References.Resolve(node, type, owner);
        return loader.Records.Read(node, type, owner);
    }

    public int ReadLayer(Node node)
    {
        string text = Scalar(node, typeof(LayerSet)).Text;
        // Numbers stop at 31 because ReadLayerSet makes each layer one bit of a 32-bit mask. Text
        // that does not fit an int fails to parse and is looked up as a name.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int number))
            return number is >= 0 and < 32 ? number : throw node.Error("layers are numbered 0 to 31");

        // Read once and kept. Without a 'physics' map or its 'layers' the table is empty, and
        // every name is then an error.
        _layers ??= ReadLayerNames();
        return _layers.TryGetValue(text, out int layer)
            ? layer
            : throw node.Error($"the entry '{PhysicsId}' names no layer '{text}'.{Spelling.Suggest(text, _layers.Keys)}");
    }

    /// <summary>Read ahead of the asset that holds them, because its other members use the names too.</summary>
    private Dictionary<string, int> ReadLayerNames() =>
        loader.Index.Find(PhysicsId)?.Node is MapNode physics && loader.Index.Flatten(physics, PhysicsId)["layers"] is { } layers
            ? Read(layers, typeof(Dictionary<string, int>), null) as Dictionary<string, int> ?? []
            : [];

    private static ScalarNode Scalar(Node node, Type type) =>
        node as ScalarNode ?? throw node.Error($"expected {Describe(type)}, not {node}");

    /// <summary>
    /// A single value stands for a list of one, and a blank one for an empty list.
    /// </summary>
    private static IReadOnlyList<Node> ItemsOf(Node node) => node is ListNode list ? list.Items : node.IsBlank ? [] : [node];

    /// <summary>
    /// Enums must be caught first: GetTypeCode reports their underlying type, and an int-based one
    /// would be called a whole number.
    /// </summary>
    private static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => $"a {type.Name}",
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        TypeCode.Single or TypeCode.Double => "a number",
        TypeCode.Int32 or TypeCode.Int64 => "a whole number",
        _ => $"a {type.Name}",
    };

    private static object ReadPrimitive(ScalarNode node, Type type)
    {
        if (node.TypeName is { } tag)
            throw node.Error($"'!{tag}' means nothing here. Quote a text that starts with '!'");

        try
        {
            // Float and double go through ParseNumber for the sake of the infinities. The other
            // types use Convert, where '3.5' for an int throws FormatException and '300' for a
            // byte OverflowException; both become an error at the node.
            if (type == typeof(float))
                return (float)ParseNumber(node.Text);
            return type == typeof(double)
                ? ParseNumber(node.Text)
                : Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw node.Error($"expected {Describe(type)}, not {node}");
        }
    }

    /// <summary>
    /// The style allows no thousands separators, so '1,5' is refused and not read as 15.
    /// </summary>
    private static double ParseNumber(string text) => text switch
    {
        "inf" or ".inf" => double.PositiveInfinity,
        "-inf" or "-.inf" => double.NegativeInfinity,
        _ => double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture),
    };

    private static object ReadEnum(Node node, Type type)
    {
        // Items are read one by one and joined with OR: members worth 1 and 4 give 5, an empty
        // list gives 0. The sum need not be a declared member, but each item must be.
        if (node is ListNode flags && type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.ToObject(type, flags.Items.Aggregate(0L, (all, item) => all | Convert.ToInt64(ReadEnum(item, type))));

        string text = Scalar(node, type).Text;
        // TryParse accepts any number as text, so IsDefined is needed to refuse values that the
        // enum does not declare.
        return Enum.TryParse(type, text, ignoreCase: true, out object? value) && Enum.IsDefined(type, value)
            ? value
            : throw node.Error($"{node} is not a {type.Name}.{Spelling.Suggest(text, Enum.GetNames(type))}");
    }

    /// <summary>
    /// Each layer sets its bit: layers 0 and 3 give 1 | 8 = 9. Naming one twice changes nothing.
    /// </summary>
    private LayerSet ReadLayerSet(Node node) => node is ScalarNode { Text: "all" }
        ? LayerSet.All
        : new LayerSet(ItemsOf(node).Aggregate(0, (mask, item) => mask | (1 << ReadLayer(item))));

    /// <summary>
    /// The first item decides for the whole list: a map or a list of exactly two means color keys,
    /// anything else plain colors.
    /// </summary>
    private Gradient ReadGradient(Node node) => node is ListNode { Items: [ListNode { Items.Count: 2 } or MapNode, ..] }
        ? new Gradient { ColorKeys = (Gradient.ColorKey[])Read(node, typeof(Gradient.ColorKey[]), null)! }
        : new Gradient((Color[])Read(node, typeof(Color[]), null)!);

    private ContentFile ReadFile(ScalarNode node)
    {
        // Paths start at the file that holds the node: 'door.png' in 'art/door.yaml' means
        // 'art/door.png' in the content folder. GetFullPath then resolves any '..', so that one
        // file has one path.
        string folder = Path.Combine(loader.Folder ?? "", Path.GetDirectoryName(node.Origin.File) ?? "");
        string path = Path.GetFullPath(Path.Combine(folder, node.Text));
        return File.Exists(path) ? new ContentFile(path) : throw node.Error($"there is no file {node} beside {node.Origin.File}");
    }

    private LocalizedString ReadLocalizedString(Node node)
    {
        var text = node is ScalarNode key
            ? new LocalizedString(key.Text)
            : (LocalizedString)loader.Records.Read(node, typeof(LocalizedString), null);
        // An empty text passes. Other keys must exist by now, which holds because the loader's
        // constructor reads the string tables before anything is built.
        return text.IsEmpty || loader.Strings.Contains(text.Key)
            ? text
            : throw node.Error($"there is no string '{text.Key}'.{Spelling.Suggest(text.Key, loader.Strings.Keys)}");
    }

    private object ReadList(Node node, TypeShape shape, ObjectDraft? owner)
    {
        var items = ItemsOf(node);
        var array = Array.CreateInstance(shape.ElementType!, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            try
            {
                // An item that fails leaves the default of its type in its slot, so the length and
                // the places of the others stay as written.
                array.SetValue(Read(items[i], shape.ElementType!, owner), i);
            }
            catch (Exception exception)
            {
                loader.Log.Add(exception, items[i]);
            }
        }

        // The array is wrapped so that it arrives as the one constructor argument, and is not
        // taken for the argument list.
        return shape.CollectionType is null ? array : Activator.CreateInstance(shape.CollectionType, [array])!;
    }

    private object ReadDictionary(MapNode map, TypeShape shape, ObjectDraft? owner)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(shape.CollectionType!)!;
        foreach (var (key, value) in map.Pairs.Where(pair => !pair.Value.IsRemoved))
        {
            try
            {
                object typedKey = Read(key, shape.KeyType!, owner)!;
                // Typed keys are compared, not texts: '1' and '01' clash as int keys. The first
                // entry stays, and the second is logged and dropped.
                if (dictionary.Contains(typedKey))
                    throw key.Error($"the key {key} is written twice");
                dictionary[typedKey] = Read(value, shape.ElementType!, owner);
            }
            catch (Exception exception)
            {
                loader.Log.Add(exception, value);
            }
        }

        return dictionary;
    }
}

/*
 * Resolves a written address to an object or component and a typed way to read and write one
 * member of it. Find follows the path, picks the owner there, then gets the access from a cache
 * kept by the owner's runtime type. A missing child, component or suitable member ends in null,
 * which KeyedTrack passes on from Bind.
 */
namespace Velmoria.Engine;

/// <summary>
/// What a track drives, written "path/to/child@Component.Property". Without a path it is on the animated object.
/// </summary>
/// <remarks>"Object.Active" is the object's own switch, and a name that starts with "_" is a renderer's shader value.</remarks>
[Shared]
public sealed class AnimatedMember
{
    /// <summary>
    /// Also holds null for a type without the member, so a failed lookup is not repeated.
    /// </summary>
    private readonly Dictionary<Type, object?> _accessByOwner = [];
    private readonly string _path;
    private readonly string _component;
    private readonly string _member;

    private AnimatedMember(string path, string component, string member) =>
        (_path, _component, _member) = (path, component, member);

    public static AnimatedMember Parse(string text)
    {
        // Without an '@' the index is -1, so the whole text is read as Component.Property and the
        // path is empty. Exactly one dot must follow the '@'.
        var at = text.IndexOf('@');
        return text[(at + 1)..].Split('.') is [var component, var member]
            ? new AnimatedMember(text[..Math.Max(at, 0)], component, member)
            : throw new FormatException($"'{text}' is not of the form child@Component.Property.");
    }

    public override string ToString() => $"{_path}@{_component}.{_member}".TrimStart('@');

    internal (EngineObject Owner, MemberAccess<T> Access)? Find<T>(SceneObject root)
    {
        var target = _path.Length == 0 ? root : root.Transform.Find(_path)?.Object;
        if (target is null || OwnerOn(target) is not { } owner)
            return null;

        if (!_accessByOwner.TryGetValue(owner.GetType(), out var access))
            _accessByOwner[owner.GetType()] = access = AccessOn<T>(owner);
        // Access of another value type counts as not found, such as a number track aimed at
        // Object.Active, which is a bool.
        return access is MemberAccess<T> typed ? (owner, typed) : null;
    }

    private static ShaderValues ValuesOf(EngineObject renderer) => ((Renderer)renderer).Values;

    private EngineObject? OwnerOn(SceneObject target)
    {
        if (_component == "Object")
            return target;

        foreach (var component in target.ComponentSpan)
        {
            // Climbing the base types lets an address name a base class. The first component that
            // matches is used.
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == _component)
                    return component;
            }
        }

        return null;
    }

    /// <summary>
    /// The order matters: the two special names are tried before ordinary properties, and an
    /// underscore is special only on a renderer.
    /// </summary>
    private object? AccessOn<T>(EngineObject owner) => owner switch
    {
        SceneObject when _member == "Active" =>
            new MemberAccess<bool>(
                target => ((SceneObject)target).ActiveSelf, (target, on) => ((SceneObject)target).SetActive(on)),
        Renderer when _member.StartsWith('_') => ShaderAccess(typeof(T), _member),
        _ => MemberAccess<T>.OfProperty(owner.GetType(), _member),
    };

    /// <summary>
    /// The name becomes a ShaderKey once, at the call, and both delegates reuse it. Only float and
    /// Color have access here.
    /// </summary>
    private static object? ShaderAccess(Type valueType, ShaderKey key)
    {
        if (valueType == typeof(float))
            return new MemberAccess<float>(
                owner => ValuesOf(owner).GetFloat(key), (owner, value) => ValuesOf(owner).Set(key, value));

        return valueType == typeof(Color)
            ? new MemberAccess<Color>(owner => ValuesOf(owner).GetColor(key), (owner, value) => ValuesOf(owner).Set(key, value))
            : null;
    }
}

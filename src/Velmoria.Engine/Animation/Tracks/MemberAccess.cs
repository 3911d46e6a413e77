using System.Reflection;

namespace Velmoria.Engine;

/// <summary>Reads and writes one animated member, on any object that has it.</summary>
internal sealed record MemberAccess<T>(Func<EngineObject, T> Get, Action<EngineObject, T> Set)
{
    /// <summary>Null unless the type has a writable property of that name that holds a <typeparamref name="T"/>.</summary>
    public static MemberAccess<T>? OfProperty(Type type, string name)
    {
        if (type.GetProperty(name) is not { CanRead: true, CanWrite: true } property || property.PropertyType != typeof(T))
            return null;

        var typed = typeof(MemberAccess<T>).GetMethod(nameof(Typed), BindingFlags.Static | BindingFlags.NonPublic)!;
        return (MemberAccess<T>)typed.MakeGenericMethod(type).Invoke(null, [property])!;
    }

    private static MemberAccess<T> Typed<TOwner>(PropertyInfo property) where TOwner : EngineObject
    {
        var get = property.GetMethod!.CreateDelegate<Func<TOwner, T>>();
        var set = property.SetMethod!.CreateDelegate<Action<TOwner, T>>();
        return new MemberAccess<T>(owner => get((TOwner)owner), (owner, value) => set((TOwner)owner, value));
    }
}

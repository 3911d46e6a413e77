using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Velmoria.Engine;

/// <summary>How values of one type are copied, worked out once.</summary>
internal sealed class ClonePlan
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [KeptAcrossLaunches] private static readonly ConcurrentDictionary<Type, ClonePlan> Plans = [];

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod("MemberwiseClone", AnyInstance)!.CreateDelegate<Func<object, object>>();

    private readonly Type _type;
    private readonly bool _canConstruct;
    private Action<object, object>? _copyMembers;

    // An instance as its constructor leaves it, for copies to start from, if that is safe; made at the first copy.
    private object? _blank;
    private bool _isBlankSought;

    private ClonePlan(Type type)
    {
        _type = type;
        _canConstruct = !type.IsValueType && type.GetConstructor(AnyInstance, Type.EmptyTypes) is not null;
        IsShared = IsAssignedAsIs(type);
        HoldsPlainValues = (type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments).All(IsAssignedAsIs);
        CopyCollection = FindCollectionCopier(type);
    }

    /// <summary>Whether a clone gets the very same value.</summary>
    public bool IsShared { get; }

    /// <summary>For a collection: whether its elements need no copying.</summary>
    public bool HoldsPlainValues { get; }

    /// <summary>For a list or a dictionary: copies one without boxing what it holds.</summary>
    public Func<object, ClonePlan, object>? CopyCollection { get; }

    public static ClonePlan For(Type type) => Plans.GetOrAdd(type, static key => new ClonePlan(key));

    /// <summary>
    /// Compiles now what the first copy would have to. A dynamic method becomes machine code only at its first call, so the copy
    /// is also called once on nothing: it stops at the first member it reads, having touched no object and run no initialiser.
    /// </summary>
    public void Prepare()
    {
        var copyMembers = _copyMembers ??= Compile();
        try
        {
            copyMembers(null!, null!);
        }
        catch (NullReferenceException)
        {
            // As it should.
        }
    }

    /// <summary>A fresh instance, ready for <see cref="CopyMembers"/>.</summary>
    /// <remarks>
    /// Where it is safe, it is a shallow copy of a blank instance instead of a new one: the constructor would make afresh the
    /// lists and records that authored members start with, only for <see cref="CopyMembers"/> to replace them.
    /// </remarks>
    public object CreateLike(object source)
    {
        if (!_canConstruct)
            return ShallowCopy(source);
        if (!_isBlankSought)
            (_blank, _isBlankSought) = (FindBlank(), true);
        if (_blank is null)
            return Activator.CreateInstance(_type, nonPublic: true)!;

        var copy = ShallowCopy(_blank);
        (copy as EngineObject)?.Renumber();
        return copy;
    }

    public void CopyMembers(object source, object copy) => (_copyMembers ??= Compile())(source, copy);

    private static Func<object, ClonePlan, object>? FindCollectionCopier(Type type)
    {
        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (kind != typeof(List<>) && kind != typeof(Dictionary<,>))
            return null;

        var copier = typeof(Cloner).GetMethod(kind == typeof(List<>) ? nameof(Cloner.CopyList) : nameof(Cloner.CopyMap))!;
        return copier.MakeGenericMethod(type.GenericTypeArguments).CreateDelegate<Func<object, ClonePlan, object>>();
    }

    private static bool IsAssignedAsIs(Type type)
    {
        if (type.IsValueType)
            return AuthoredMember.Of(Nullable.GetUnderlyingType(type) ?? type).All(IsAssignedAsIs);

        return type == typeof(string)
            || type.IsAssignableTo(typeof(Asset))
            || type.IsAssignableTo(typeof(Delegate))
            || type.IsAssignableTo(typeof(MemberInfo))
            || type.IsDefined(typeof(SharedAttribute));
    }

    /// <summary>
    /// An instance that copies can start from: its constructor took one number at most, for the instance itself, and each of
    /// its members that copying does not replace holds plain values, so that copies of it share nothing that can change.
    /// </summary>
    private object? FindBlank()
    {
        var numbers = EngineObject.LastInstanceId;
        var blank = Activator.CreateInstance(_type, nonPublic: true)!;
        var taken = EngineObject.LastInstanceId - numbers;
        EngineObject.LastInstanceId = numbers;

        var authored = AuthoredMember.Of(_type).Select(member => member.Field).ToHashSet();
        var isSafe = taken == (blank is EngineObject ? 1 : 0)
            && FieldsOf(_type).All(field => authored.Contains(field) || HoldsNoReference(field.GetValue(blank), field.FieldType));
        return isSafe ? blank : null;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
                yield return field;
        }
    }

    // An empty array or a string cannot change, so sharing one is as good as holding none.
    private static bool HoldsNoReference(object? value, Type type) =>
        value is null or string or Array { Length: 0 }
        || (type.IsValueType && (type.IsPrimitive || type.IsEnum
            || FieldsOf(type).All(field => HoldsNoReference(field.GetValue(value), field.FieldType))));

    private static bool IsAssignedAsIs(AuthoredMember member) =>
        member.Declaration.IsDefined(typeof(SharedAttribute)) || IsAssignedAsIs(member.Type);

    private Action<object, object> Compile()
    {
        var method = new DynamicMethod($"Copy{_type.Name}", null, [typeof(object), typeof(object)], _type, skipVisibility: true);
        var il = method.GetILGenerator();
        foreach (var member in AuthoredMember.Of(_type))
        {
            LoadInstance(il, OpCodes.Ldarg_1);
            LoadInstance(il, OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldfld, member.Field);
            if (!IsAssignedAsIs(member))
            {
                il.Emit(OpCodes.Box, member.Type);
                il.Emit(OpCodes.Call, typeof(Cloner).GetMethod(nameof(Cloner.CopyValue))!);
                il.Emit(OpCodes.Unbox_Any, member.Type);
            }

            il.Emit(OpCodes.Stfld, member.Field);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }

    private void LoadInstance(ILGenerator il, OpCode argument)
    {
        il.Emit(argument);
        il.Emit(_type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, _type);
    }
}

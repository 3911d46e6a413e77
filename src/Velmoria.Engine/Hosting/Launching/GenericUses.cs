using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>
/// The generic code that a method calls with its type arguments filled in, such as a list of floats or a sack of integers: code
/// that exists only once something uses it, so that compiling each declared method never reaches it.
/// </summary>
internal static class GenericUses
{
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static GenericUses()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            if (code.Size == 1)
                OneByte[code.Value & 0xFF] = code;
            else
                TwoByte[code.Value & 0xFF] = code;
        }
    }

    /// <summary>
    /// The closed generic methods, and the methods of closed generic types, that the bodies call or make, and those that these
    /// call in turn, a few calls deep: code made for one instantiation calls more of it.
    /// </summary>
    public static HashSet<MethodBase> Reached(IEnumerable<MethodBase> methods, int depth)
    {
        var reached = new HashSet<MethodBase>();
        var next = methods.SelectMany(Of).Where(reached.Add).ToList();
        for (int step = 1; step < depth && next.Count > 0; step++)
            next = [.. next.SelectMany(Of).Where(reached.Add)];
        return reached;
    }

    /// <summary>The closed generic methods, and the methods of closed generic types, that the body calls or makes.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        byte[]? il;
        try
        {
            il = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (InvalidOperationException)
        {
            yield break;
        }

        if (il is null)
            yield break;

        var typeArguments = method.DeclaringType?.GenericTypeArguments;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            int operand = at;
            at += OperandSize(code, il, at);
            if (code.OperandType == OperandType.InlineMethod
                && TryResolve(method.Module, BitConverter.ToInt32(il, operand), typeArguments, methodArguments) is { } called
                && IsClosedGeneric(called))
            {
                yield return called;
            }
        }
    }

    /// <summary>Compiles the code for that one instantiation.</summary>
    public static void Prepare(MethodBase method)
    {
        var instantiation = method.DeclaringType!.GenericTypeArguments.Concat(
            method.IsGenericMethod ? method.GetGenericArguments() : []);
        RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. instantiation.Select(type => type.TypeHandle)]);
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType!.IsGenericType);

    /// <summary>In the generic context of the calling method, whose type arguments fill those of the call.</summary>
    private static MethodBase? TryResolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}

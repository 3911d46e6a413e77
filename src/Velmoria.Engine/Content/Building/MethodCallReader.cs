/*
 * Turns the text of a call into a target object, a method and its arguments. Read splits the text
 * with Syntax, finds the target through the loader's references, picks the method by reflection on
 * the target's actual type, and reads the argument as the type of the method's first parameter.
 * Each step throws an error at the node when it finds nothing or too much, so a MethodCall is made
 * only from a complete match.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmoria.Engine;

/// <summary>Binds <c>object@Component.Method(argument)</c>.</summary>
internal sealed partial class MethodCallReader(ContentLoader loader)
{
    public MethodCall Read(ScalarNode node, ObjectDraft? owner)
    {
        if (Syntax().Match(node.Text) is not { Success: true } match)
            throw node.Error($"{node} is not a call: write ./Object@Component.Method or Component.Method(argument)");
        if (owner is null)
            throw node.Error("only a template can bind a call");

        var target = FindTarget(match.Groups["object"], match.Groups["component"].Value, node, owner);
        string argument = match.Groups["argument"].Value.Trim();
        var method = FindMethod(target.GetType(), match.Groups["method"].Value, argument.Length > 0 ? 1 : 0, node);
        // The argument is read as if it stood alone at the same node, so it may be a reference
        // too. Type.Missing stands for each optional parameter that the text leaves out.
        object?[] arguments = [.. method.GetParameters().Select(parameter => parameter.Position == 0 && argument.Length > 0
            ? loader.Values.Read(node.WithText(argument), parameter.ParameterType, owner)
            : Type.Missing)];
        return new MethodCall(target, method, arguments);
    }

    [GeneratedRegex(@"^(?:(?<object>[^@(]+)@)?(?<component>[\w#-]+)\.(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Syntax();

    private static MethodInfo FindMethod(Type type, string name, int argumentCount, Node node)
    {
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => !method.IsGenericMethod);
        var named = methods.Where(method => method.Name == name).ToList();
        if (named.Count == 0)
            throw node.Error($"{type.Name} has no method '{name}'.{Spelling.Suggest(name, methods.Select(known => known.Name))}");

        // An exact parameter count wins over a method that needs its defaults. With one argument,
        // M(int a, int b = 0) fits only in the second round, because parameters[1] is optional;
        // the parameters after an optional one are optional as well.
        var fitting = named.FindAll(method => method.GetParameters().Length == argumentCount);
        if (fitting.Count == 0)
        {
            fitting = named.FindAll(method => method.GetParameters() is var parameters
                && parameters.Length > argumentCount && parameters[argumentCount].IsOptional);
        }

        return fitting switch
        {
            [var only] => only,
            [] => throw node.Error($"{type.Name}.{name} cannot be called with {(argumentCount == 0 ? "no" : "one")} argument"),
            _ => throw node.Error($"{type.Name}.{name} has several overloads that fit"),
        };
    }

    private EngineObject FindTarget(Group path, string component, ScalarNode node, ObjectDraft owner)
    {
        // Without a path the component name is a type to be wired, starting from the object that
        // this entry wrote about. No asking component is given, so none is left out of the search.
        if (!path.Success)
        {
            var type = loader.Types.Require(component, typeof(Component), node);
            return loader.References.Wire(type, owner.WrittenBy(node.Origin), null, node, "the target of the call");
        }

        var draft = loader.References.FindObject(path.Value, node, owner);
        // The name SceneObject stands for the object itself, which is not in its list of
        // components.
        return component == nameof(SceneObject)
            ? draft.Object
            : ReferenceResolver.Pick(draft, component, typeof(Component), node);
    }
}

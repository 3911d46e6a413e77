using System.Reflection;

namespace Velmoria.Engine;

/// <summary>An event of a clip. It calls a method on each component of the animator's object that has one of that name.</summary>
/// <remarks>
/// The method takes nothing, the number or the asset. One that returns an <see cref="IEnumerator"/> starts as a routine.
/// </remarks>
[Shared]
public sealed class AnimationCue
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<Type, MethodInfo?> _methods = [];

    /// <summary>Seconds into the clip.</summary>
    [Authored] public float Time { get; private set; }

    /// <summary>The method's name.</summary>
    [Authored] public string Call { get; private set; } = "";

    [Authored] public float? Number { get; private set; }

    [Authored] public Asset? Asset { get; private set; }

    internal void Fire(SceneObject target)
    {
        var wasReceived = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (MethodOn(component.GetType()) is not { } method)
                continue;

            wasReceived = true;
            var result = method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(method), null);
            if (result is IEnumerator steps)
                component.StartRoutine(steps);
        }

        if (!wasReceived)
            Log.Error($"Nothing on {target.Name} receives the animation event {Call}.");
    }

    private MethodInfo? MethodOn(Type type)
    {
        if (!_methods.TryGetValue(type, out var found))
            _methods[type] = found = Array.Find(type.GetMethods(AnyInstance), Fits);
        return found;
    }

    private bool Fits(MethodInfo method) => method.Name == Call && method.GetParameters() switch
    {
        [] => Asset is null && Number is null,
        [{ ParameterType: var type }] => type.IsInstanceOfType(Asset) || (Number is not null && type.IsPrimitive),
        _ => false,
    };

    private object?[] ArgumentsFor(MethodInfo method) =>
        method.GetParameters() is [var parameter] ? [Asset ?? Convert.ChangeType(Number, parameter.ParameterType)] : [];
}

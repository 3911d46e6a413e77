using System.Reflection;

namespace Velmoria.Engine;

/// <summary>A method that content has bound, with at most one constant argument. One left out does nothing.</summary>
public sealed class MethodCall
{
    // Authored, so that a clone calls its own copy of the target.
    [Authored] private EngineObject? _target;
    [Authored] private EngineObject? _objectArgument;
    [Authored] private Binding? _binding;

    public MethodCall()
    {
    }

    internal MethodCall(EngineObject target, MethodInfo method, object?[] arguments)
    {
        _target = target;
        _objectArgument = arguments.FirstOrDefault() as EngineObject;
        _binding = new Binding(method, arguments);
    }

    public void Invoke()
    {
        if (_binding is null || !_target.Exists())
            return;

        object?[] arguments = [.. _binding.Arguments];
        if (_objectArgument is not null)
            arguments[0] = _objectArgument;
        _binding.Method.Invoke(_target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    [Shared]
    private sealed record Binding(MethodInfo Method, object?[] Arguments);
}

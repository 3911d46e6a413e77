namespace Velmoria.Engine;

/// <summary>
/// Lets content write a value as a scalar or a list instead of a map. On an authored member, that is the member's value.
/// On a static method or a constructor, it is the only argument or the list of arguments.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class ShortFormAttribute : Attribute;

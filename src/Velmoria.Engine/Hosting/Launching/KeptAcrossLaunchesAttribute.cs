namespace Velmoria.Engine;

/// <summary>
/// Exempts a static field, or all those of a class, from the reset at launch. For caches of what never changes.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class KeptAcrossLaunchesAttribute : Attribute;

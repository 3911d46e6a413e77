namespace Velmoria.Engine;

/// <summary>
/// Marks what never changes once loaded, so that clones share it instead of copying it: an embedded record, or on a member
/// that its owner never changes, whatever that member holds.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SharedAttribute : Attribute;

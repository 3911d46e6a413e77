namespace Velmoria.Engine;

/// <summary>Leaves a member of a saved type out of the save. It is null or zero after loading.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;

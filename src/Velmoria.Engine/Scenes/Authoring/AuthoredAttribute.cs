namespace Velmoria.Engine;

/// <summary>Marks a field or auto-property that content fills in and that cloning copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

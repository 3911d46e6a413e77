namespace Velmoria.Engine;

/// <summary>Marks an embedded record that never changes once loaded, so that clones share it instead of copying it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

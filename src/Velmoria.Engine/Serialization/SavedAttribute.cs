namespace Velmoria.Engine;

/// <summary>
/// Marks a type that may be stored in a save. All of its instance fields and auto-properties are stored by name, private and
/// inherited ones too, except events and those marked <see cref="NotSavedAttribute"/>. An enum needs the mark only to be boxed.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum, Inherited = false)]
public sealed class SavedAttribute : Attribute;

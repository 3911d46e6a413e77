namespace Velmoria;

/// <summary>Does nothing: an asset adds one to an object of its own to run routines on.</summary>
public sealed class DullComponent : Component;

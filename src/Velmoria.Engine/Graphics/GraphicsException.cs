namespace Velmoria.Engine;

/// <summary>A shader does not compile, so drawing cannot go on. The message is one line for the player.</summary>
public sealed class GraphicsException(string message) : Exception(message);

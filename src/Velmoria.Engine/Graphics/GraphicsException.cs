namespace Velmoria.Engine;

/// <summary>Drawing cannot go on: the driver is too old, or a shader does not compile. The message is one line for the player.</summary>
public sealed class GraphicsException(string message) : Exception(message);

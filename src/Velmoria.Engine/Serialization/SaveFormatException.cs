namespace Velmoria.Engine;

/// <summary>The one way in which decoding a save fails, whatever is wrong with its bytes.</summary>
public sealed class SaveFormatException(string message, Exception? cause = null) : Exception(message, cause);

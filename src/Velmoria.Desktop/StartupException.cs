namespace Velmoria.Desktop;

/// <summary>The game cannot start on this computer. The message is one line that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message);

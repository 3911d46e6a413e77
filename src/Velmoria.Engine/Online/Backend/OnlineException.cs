namespace Velmoria.Engine;

/// <summary>The backend refused a request, or could not be reached.</summary>
public sealed class OnlineException(string message) : Exception(message)
{
    /// <summary>The account that was to be linked belongs to another player.</summary>
    public bool IsAlreadyLinked { get; init; }
}

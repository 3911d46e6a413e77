namespace Velmoria.Engine;

/// <summary>The store's prompt to rate the game.</summary>
public interface IStoreReview
{
    /// <summary>Asks for the ticket with which the prompt can be launched.</summary>
    Task<(ReviewError Error, string? Ticket)> RequestFlow();

    Task<ReviewError> LaunchFlow(string ticket);
}

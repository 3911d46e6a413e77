namespace Velmoria.Offline;

/// <summary>There is no store, so the prompt to rate the game is a line in the log.</summary>
internal sealed class LoggedReview(Switchboard switchboard) : IStoreReview
{
    public async Task<(ReviewError Error, string? Ticket)> RequestFlow() =>
        await switchboard.Connect(Request.RequestReview) ? (ReviewError.NoError, "local") : (ReviewError.RequestFailed, null);

    public async Task<ReviewError> LaunchFlow(string ticket)
    {
        if (!await switchboard.Connect(Request.LaunchReview))
            return ReviewError.LaunchFailed;

        Log.Info("A store would now ask for a review.");
        return ReviewError.NoError;
    }
}

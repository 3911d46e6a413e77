namespace Velmoria.Services;

/// <summary>Asks the store for its prompt to rate the game.</summary>
public sealed class AppReviewRequestSystem : Singleton<AppReviewRequestSystem>
{
    private Routine? _requestStoreReview;

    /// <summary>Replaces a request that still waits for its ticket, but not a prompt that is already being launched.</summary>
    public void AskReview()
    {
        StopRoutine(_requestStoreReview);
        _requestStoreReview = StartRoutine(RequestReview());
    }

    private static IEnumerator RequestReview()
    {
        var request = App.Online.Review.RequestFlow();
        while (!request.IsCompleted)
            yield return null;

        if (request.Result is (ReviewError.NoError, { } ticket))
            LaunchReview(ticket);
        else
            Log.Warning(request.Result.Error.ToString());
    }

    private static async void LaunchReview(string ticket)
    {
        var error = await App.Online.Review.LaunchFlow(ticket);
        if (error != ReviewError.NoError)
            Log.Warning(error.ToString());
    }
}

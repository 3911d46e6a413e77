namespace Velmoria.Services;

/// <summary>Asks for a review when the player has survived a late enough stage.</summary>
public sealed class RequestAppReviewHandler : Component
{
    [Authored] private GameOverSystem _gameOverSystem = null!;

    /// <summary>The lowest stage index that asks.</summary>
    [Authored] private int _minStage;

    protected override void OnStarted() => _gameOverSystem.OnGameEnded += TryAskReview;

    protected override void OnDestroyed() => _gameOverSystem.OnGameEnded -= TryAskReview;

    private void TryAskReview(bool survived)
    {
        if (!survived || StageSystem.Instance.CurrentSelectedStageIndex < _minStage)
            return;

        Log.Info("Asking for review...");
        AppReviewRequestSystem.Instance.AskReview();
    }
}

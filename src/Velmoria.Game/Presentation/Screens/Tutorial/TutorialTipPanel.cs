namespace Velmoria.Presentation;

/// <summary>One tip of the tutorial. Its button comes late, so that the player watches the clip before going on.</summary>
public sealed class TutorialTipPanel : Component
{
    /// <summary>Seconds of real time to wait for a clip that is not ready.</summary>
    private const float PreparationTimeout = 1f;

    [Authored] private SectionScreen _sectionScreen = null!;
    [Authored] private TipVideo _videoPlayer = null!;
    [Authored] private SceneObject _continueButton = null!;

    /// <summary>Seconds of real time.</summary>
    [Authored] private float _delayBeforeShowingContinueButton = 4.5f;

    public void PrepareVideo() => _videoPlayer.Prepare();

    protected override void OnStarted()
    {
        _sectionScreen.OnStateChanged += ShowTutorialTip;
        _videoPlayer.Failed += ReportFailure;
        PrepareVideo();
        _continueButton.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _sectionScreen.OnStateChanged -= ShowTutorialTip;
        _videoPlayer.Failed -= ReportFailure;
    }

    private void ShowTutorialTip(bool isOpen)
    {
        StopAllRoutines();
        if (!isOpen)
        {
            _videoPlayer.Stop();
            return;
        }

        StartRoutine(PlayWhenPrepared());
        StartRoutine(ShowContinueButton());
    }

    private IEnumerator PlayWhenPrepared()
    {
        for (var waited = 0f; !_videoPlayer.IsPrepared && waited < PreparationTimeout; waited += Time.RealDelta)
            yield return null;
        _videoPlayer.Play();
    }

    private IEnumerator ShowContinueButton()
    {
        yield return Wait.SecondsRealtime(_delayBeforeShowingContinueButton);
        _continueButton.SetActive(true);
        ScreenFlowSystem.Instance.SelectObject(_continueButton, shouldNotPlaySelectionSound: true);
    }

    private void ReportFailure(string message) => Log.Warning($"Error preparing the video {_videoPlayer}; message: {message}!");
}

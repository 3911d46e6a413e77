/*
 * Shows a loading panel and animates its text and picture until it closes. Open starts the routine
 * that does this; Close only closes the panel, and the routine ends at its next step, when it
 * finds the panel closed.
 */
namespace Velmoria;

/// <summary>Holds the interface, with a walking alien, while something slow goes on.</summary>
public sealed class LoadingPanel : LazyReference<LoadingPanel>
{
    private const string Word = "Loading";
    private const int MostDots = 3;
    private const float StepSeconds = 0.2f;

    [Authored] private SectionScreen _sectionScreen = null!;
    [Authored] private Label _loadText = null!;
    [Authored] private Image _alienImage = null!;
    [Authored] private Sprite _alienWalk0 = null!;
    [Authored] private Sprite _alienWalk1 = null!;

    /// <summary>The word before the dots, in the player's language.</summary>
    [Authored] private LocalizedString? _word;
    private Routine? _loadingCo;

    public void Open()
    {
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_sectionScreen);
        // The panel is opened before this because the routine's loop ends at once on a closed one.
        // Stopping the old routine keeps a repeated Open from leaving two at work on the same
        // label.
        StopRoutine(_loadingCo);
        _loadingCo = StartRoutine(LoadingRoutine());
    }

    public void Close() => ScreenFlowSystem.Instance.TryCloseSectionScreen(_sectionScreen, animate: false);

    private IEnumerator LoadingRoutine()
    {
        var word = _word?.Resolve() ?? Word;
        for (var step = 1; _sectionScreen.IsOpen; step++)
        {
            // Steps 1, 2, 3 and 4 give one, two, three and no dots; the cycle then repeats, every
            // 0.8 seconds.
            _loadText.Text = word + new string('.', step % (MostDots + 1));
            _alienImage.Sprite = _alienImage.Sprite == _alienWalk0 ? _alienWalk1 : _alienWalk0;
            yield return Wait.SecondsRealtime(StepSeconds);
        }
    }
}

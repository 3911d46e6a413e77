/*
 * ShowText starts a single routine, Cycle, which writes each entry into the label and then waits
 * in turn for its fade in, its stay and its fade out. The label's text and colour are set only
 * from that routine. One setting, _unscaledTime, picks the clock for both the fades and the stays.
 */
namespace Velmoria.Presentation;

/// <summary>Fades its label through a list of texts.</summary>
public sealed class TextSequentialEffect : Component
{
    [Authored] private ILabel _text = null!;
    [Authored] private bool _executeAtStart = true;
    [Authored] private bool _loop = true;
    [Authored] private bool _unscaledTime;
    [Authored] private SequentialText[] _stringsToShow = [];

    private Routine? _cycle;

    public void ShowText()
    {
        // Ends the earlier cycle first, or two routines would write to the same label.
        StopRoutine(_cycle);
        _cycle = StartRoutine(Cycle());
    }

    protected override void OnStarted()
    {
        if (_executeAtStart)
            ShowText();
    }

    private IEnumerator Cycle()
    {
        do
        {
            foreach (var entry in _stringsToShow)
            {
                _text.Text = entry.StringToShow.Resolve();
                yield return Fade(Color.Clear, entry.Color, entry.FadeIn);
                yield return Wait.SecondsGeneric(entry.StayTime, _unscaledTime);
                yield return Fade(entry.Color, Color.Clear, entry.FadeOut);
            }

            // Gives up a frame each round, without which a looping but empty list would never
            // leave this loop.
            yield return null;
        }
        while (_loop);
    }

    private IEnumerator Fade(Color from, Color to, float duration)
    {
        // A duration of 0 skips the loop, and with it the division.
        for (var elapsed = 0f; elapsed < duration; elapsed += Wait.GenericDeltaTime(_unscaledTime))
        {
            _text.Color = Color.Lerp(from, to, elapsed / duration);
            yield return null;
        }

        // The loop ends short of the full share, so the exact colour is set here.
        _text.Color = to;
    }

    /// <summary>One text of the cycle, with its times in seconds.</summary>
    public sealed class SequentialText
    {
        [Authored] public LocalizedString StringToShow { get; private set; } = new();
        [Authored] public Color Color { get; private set; } = Color.White;
        [Authored] public float FadeIn { get; private set; } = 0.5f;
        [Authored] public float StayTime { get; private set; } = 2f;
        [Authored] public float FadeOut { get; private set; } = 0.5f;
    }
}

namespace Velmoria.Presentation;

/// <summary>A plain typewriter, without speed links or effects.</summary>
public sealed class TextConsole : Typewriter
{
    private const float SecondsBeforeCleanUp = 2f;

    /// <summary>Characters per second.</summary>
    [Authored] private float _frequency = 10f;

    [Authored] private bool _textCleanUp;

    public void AnimateMessage(string message)
    {
        Text.Text = message;
        AnimateCurrentText();
    }

    public void StopAnimation() => StopRunningAnimation();

    protected override IEnumerator Animate()
    {
        yield return Type(_frequency);
        if (_textCleanUp)
            yield return Erase(SecondsBeforeCleanUp, _frequency);
        else
            Text.VisibleCharacters = int.MaxValue; // The text may yet become a longer one, in another language.
    }
}

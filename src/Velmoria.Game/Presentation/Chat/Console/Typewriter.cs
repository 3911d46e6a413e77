namespace Velmoria.Presentation;

/// <summary>What the two consoles share: a label, its start, and the plain steps of typing. Each types and erases in its own way.</summary>
public abstract class Typewriter : Component
{
    [Authored] private bool _animateAtStart;
    [Authored] private bool _useUnscaledTime;

    private Routine? _consoleAnimation;

    [Authored] protected ILabel Text { get; private set; } = null!;

    protected bool AnimatesAtStart => _animateAtStart;

    protected float Now => _useUnscaledTime ? Time.RealElapsed : Time.Elapsed;

    protected int CharacterCount => Text.Mesh.Characters.Length;

    public void AnimateCurrentText()
    {
        if (string.IsNullOrEmpty(Text.Text))
        {
            Log.Warning("Trying to animate an empty text!");
            return;
        }

        BeginAnimation();
        StopRunningAnimation();
        _consoleAnimation = StartRoutine(Animate());
    }

    protected override void OnStarted()
    {
        if (_animateAtStart)
            AnimateCurrentText();
    }

    /// <summary>What comes before the typing routine starts.</summary>
    protected virtual void BeginAnimation()
    {
    }

    protected abstract IEnumerator Animate();

    protected void StopRunningAnimation() => StopRoutine(_consoleAnimation);

    /// <summary>Punctuation and line breaks hold the typing twice as long as a letter.</summary>
    protected static float BeatsOf(char character) =>
        character is '.' or ',' or ';' or '-' or '\n' or '\r' ? 2f : 1f;

    protected WaitInstruction WaitFor(float seconds) =>
        _useUnscaledTime ? Wait.SecondsRealtime(seconds) : Wait.Seconds(seconds);

    /// <summary>Shows the characters before <paramref name="count"/> and hides the rest.</summary>
    protected void ShowFirst(int count) => Text.VisibleCharacters = Math.Max(count, 0);
}

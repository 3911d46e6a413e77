namespace Velmoria.Presentation;

/// <summary>Types a label's text one character at a time, and can erase it again backwards.</summary>
public abstract class Typewriter : Component
{
    private const float ErasingPace = 0.5f;

    [Authored] private bool _animateAtStart;
    [Authored] private bool _useUnscaledTime;

    private Routine? _consoleAnimation;

    /// <summary>
    /// Seconds still to wait. What a long frame overshoots is carried over, so the pace holds at any frame rate.
    /// </summary>
    private float _pause;

    /// <summary>How many characters show, spaces included.</summary>
    public int VisibleCount
    {
        get;
        private set => Text.VisibleCharacters = field = value;
    }

    [Authored] protected ILabel Text { get; private set; } = null!;

    protected float Now => _useUnscaledTime ? Time.RealElapsed : Time.Elapsed;

    private int Total => Text.Mesh.Characters.Length;

    public void AnimateCurrentText()
    {
        if (string.IsNullOrEmpty(Text.Text))
        {
            Log.Warning("Trying to animate an empty text!");
            return;
        }

        StopRoutine(_consoleAnimation);
        _consoleAnimation = StartRoutine(Animate());
    }

    public void SetAllCharactersInvisible() => VisibleCount = 0;

    protected override void OnStarted()
    {
        if (_animateAtStart)
            AnimateCurrentText();
    }

    protected abstract IEnumerator Animate();

    /// <summary>The factor on the typing speed at a character.</summary>
    protected virtual float SpeedAt(int index) => 1f;

    protected void StopRunningAnimation() => StopRoutine(_consoleAnimation);

    protected IEnumerator Type(float frequency)
    {
        SetAllCharactersInvisible();
        _pause = 0f;
        while (VisibleCount < Total)
        {
            var character = Text.Mesh.Characters[VisibleCount].Value;
            var beats = character switch
            {
                ' ' => 0f,
                '.' or ',' or ';' or '-' or '\n' or '\r' => 2f,
                _ => 1f,
            };
            _pause += beats / frequency / SpeedAt(VisibleCount++);
            for (; _pause > 0f; _pause -= Wait.GenericDeltaTime(_useUnscaledTime))
                yield return null;
        }
    }

    protected IEnumerator Erase(float delay, float frequency)
    {
        for (_pause = delay; (VisibleCount = Math.Min(VisibleCount, Total)) > 0; VisibleCount--)
        {
            if (Text.Mesh.Characters[VisibleCount - 1].Value != ' ')
                _pause += ErasingPace / frequency;
            for (; _pause > 0f; _pause -= Wait.GenericDeltaTime(_useUnscaledTime))
                yield return null;
        }
    }
}

/*
 * Runs an animation as a routine that plays its transitions in turn, blending scale and colour
 * every frame through Apply. The Play methods check the animation, stop the running routine and
 * start a new one, whose handle is kept so that Stop can end it. Subclasses only say where the
 * colour is read and written. IsPlaying and CurrentAnimationPlayingID are shared state that
 * waiting code, such as GroupAnimator, polls.
 */
namespace Velmoria;

/// <summary>Plays <see cref="EaseAnimation"/>s on its object's scale and on a colour that the subclass chooses.</summary>
public abstract class EaseAnimator : SimpleEaseAnimator
{
    /// <summary>
    /// Keeps the division by duration in PlayTransition valid. A step authored with 0 seconds
    /// reaches its target on the first frame that has any delta time.
    /// </summary>
    private const float ShortestDuration = 0.00001f;

    [Authored] private bool _beginPlayingOnEnable;

    /// <summary>Take the initial scale and colour when enabled.</summary>
    [Authored] private bool _beginWithDefaultState;

    /// <summary>Whether the default state includes the scale.</summary>
    [Authored] private bool _animateScale = true;
    [Authored] private Vector2 _initialScale = Vector2.One;

    /// <summary>Whether the default state includes the colour.</summary>
    [Authored] private bool _animateColor = true;
    [Authored] private Color _initialColor = new(1f, 1f, 1f, 0f);

    /// <summary>Keep animating while the game is paused.</summary>
    [Authored] private bool _useUnscaledTime;
    [Authored] private EaseAnimation? _default;
    [Authored] private List<NamedEaseAnimation> _namedEaseAnimations = [];

    /// <summary>
    /// Set only when a transition runs to its end, and kept across Stop and from one animation to
    /// the next.
    /// </summary>
    private EaseAnimation.EaseTransition? _lastTransition;
    /// <summary>
    /// Holds only routines begun by StartAnimation. An animation that a caller runs through
    /// PlayRoutine(anim) in its own routine is not ended by Stop.
    /// </summary>
    private Routine? _animationCo;

    /// <summary>Raised when an animation ends by itself and chains into no other.</summary>
    public event Action<EaseAnimator, EaseAnimationIdentifier?>? OnSequenceEnd;

    public bool UseUnscaledTime => _useUnscaledTime;

    public bool IsPlaying { get; set; }

    public EaseAnimationIdentifier? CurrentAnimationPlayingID { get; set; }

    public void SetToDefaultState()
    {
        if (_animateColor)
            SetColor(_initialColor);
        if (_animateScale)
            Transform.LocalScale = _initialScale;
    }

    public override void Play()
    {
        if (_default is null)
        {
            Log.Warning($"There is no default animation assigned to game object {Object.Name}!");
            return;
        }

        // Ends the running animation even if the default proves unplayable, because Play(anim)
        // returns before its own Stop in that case.
        Stop();
        Play(_default);
    }

    public void Play(EaseAnimation anim)
    {
        if (!CanPlay(anim))
            return;

        Stop();
        StartAnimation(anim);
    }

    public override void PlayWithId(EaseAnimationIdentifier? id)
    {
        // Recorded before the lookup, so it changes even when this animator has no animation for
        // the identifier; whatever is running then carries on.
        CurrentAnimationPlayingID = id;
        if (Find(id) is not { } anim)
            return;

        Stop();
        Play(anim);
    }

    /// <summary>Leaves the scale and colour where they are.</summary>
    public override void Stop()
    {
        IsPlaying = false;
        StopRoutine(_animationCo);
    }

    /// <summary>Does not stop an animation that is running: callers do that first.</summary>
    public override IEnumerator PlayRoutine(EaseAnimationIdentifier id)
    {
        if (Find(id) is not { } anim || !CanPlay(anim))
            yield break;

        StartAnimation(anim);
        // Waits on the inner routine, so the caller resumes when that one finishes.
        yield return _animationCo;
    }

    /// <summary>The animation itself, for a caller that runs it in a routine of its own.</summary>
    public IEnumerator PlayRoutine(EaseAnimation anim)
    {
        IsPlaying = true;
        var count = anim.Sequence.Count;
        var start = 0;
        var step = 1;
        // An empty sequence skips the loop altogether; with looping on, it would otherwise spin
        // for ever without yielding.
        for (var passes = 1; count > 0; passes++)
        {
            for (var i = start; i >= 0 && i < count; i += step)
                yield return PlayTransition(anim, anim.Sequence[i]);

            // The limit is tested after a full pass, so the sequence plays once even when
            // MaxRepetitions is 0.
            if (anim.LoopBehaviour == EaseAnimation.Loop.None || (anim.WithMaxRepetitions && passes >= anim.MaxRepetitions))
                break;

            // A single transition has no way back, so it just repeats.
            if (anim.LoopBehaviour == EaseAnimation.Loop.PingPong && count > 1)
            {
                step = -step;
                start = passes == 1 ? 1 : count - 2;
            }
        }

        if (anim is { ChainAnimation: true, ChainedAnimation: { } chained })
            Play(chained);
        else
            OnSequenceEnd?.Invoke(this, CurrentAnimationPlayingID);
        IsPlaying = false;
    }

    protected override void OnEnabled()
    {
        // The default state comes first because the first transition reads its starting scale and
        // colour from the object.
        if (_beginWithDefaultState)
            SetToDefaultState();
        if (_beginPlayingOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        // Deactivation ends the routine, and whoever waits for this animator must not wait for ever.
        if (!Object.IsActive)
            IsPlaying = false;
    }

    protected abstract Color GetColor();

    protected abstract void SetColor(Color color);

    private EaseAnimation? Find(EaseAnimationIdentifier? id)
    {
        // Searches from the end, so the last entry wins when an identifier is listed twice.
        for (var i = _namedEaseAnimations.Count - 1; i >= 0; i--)
        {
            if (_namedEaseAnimations[i].Id == id)
                return _namedEaseAnimations[i].Animation;
        }

        return null;
    }

    private bool CanPlay(EaseAnimation anim)
    {
        if (anim.Sequence.Count == 0)
            Log.Warning("There are no transitions to play!");
        else if (!Object.IsActive)
            Log.Info($"{Object.Name} is inactive, so it cannot start its animation routine.");
        return anim.Sequence.Count > 0 && Object.IsActive;
    }

    private void StartAnimation(EaseAnimation anim) => _animationCo = StartRoutine(PlayRoutine(anim));

    private IEnumerator PlayTransition(EaseAnimation anim, EaseAnimation.EaseTransition transition)
    {
        var fromScale = Transform.LocalScale;
        var fromColor = GetColor();
        if (transition.Delay > 0f)
            yield return Wait.SecondsGeneric(transition.Delay, _useUnscaledTime);

        // Replaces both starting values with the last finished target. Before any transition has
        // finished there is none, and the object's own state stands.
        if (anim.UsePreviousStateAsDefault && _lastTransition?.EaseTransitionState is { } previous)
            (fromScale, fromColor) = (previous.Scale, previous.Color);

        var duration = MathF.Max(transition.Duration, ShortestDuration);
        var target = transition.EaseTransitionState;
        // Without fading, the target is applied here once and the loop below merely waits out the
        // duration.
        if (!anim.Fade)
            Apply(anim, fromScale, fromColor, target, 1f);

        // Elapsed time is tested before the frame's delta is added, so the last round goes past
        // the duration and lands on the target. With 0.1 seconds and frames of 0.04, progress is
        // 0.4, 0.8 and then 1.2, which Lerp01 clamps to 1.
        for (var elapsed = 0f; elapsed <= duration;)
        {
            elapsed += Wait.GenericDeltaTime(_useUnscaledTime);
            if (anim.Fade)
                Apply(anim, fromScale, fromColor, target, Easing.Lerp01(elapsed / duration, transition.Ease));
            yield return null;
        }

        _lastTransition = transition;
    }

    private void Apply(EaseAnimation anim, Vector2 fromScale, Color fromColor, EaseAnimation.EaseTransitionState target, float t)
    {
        // Some curves leave 0..1 on the way, as BackEaseIn does with -0.375 at 0.5; the clamp
        // holds such values at the start or the target.
        t = Math.Clamp(t, 0f, 1f);
        if (anim.AnimateScale)
            Transform.LocalScale = Vector2.Lerp(fromScale, target.Scale, t);
        if (!anim.AnimateColor)
            return;

        var mixed = Color.Lerp(fromColor, target.Color, t);
        // Channels that are not animated are written back with their starting value, so a change
        // made to them elsewhere during the transition is overwritten.
        SetColor((anim.AnimateRGB ? mixed : fromColor).WithAlpha(anim.AnimateAlpha ? mixed.A : fromColor.A));
    }

    /// <summary>What this animator plays for an identifier.</summary>
    public sealed class NamedEaseAnimation
    {
        [Authored] public EaseAnimationIdentifier Id { get; private set; } = null!;

        [Authored] public EaseAnimation Animation { get; private set; } = null!;
    }
}

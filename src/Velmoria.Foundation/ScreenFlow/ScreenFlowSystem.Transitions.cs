namespace Velmoria;

// From one primary screen to another. Transitions run one after the other, unless one overrides the rest.
public sealed partial class ScreenFlowSystem
{
    private readonly Stack<PrimaryScreen> _primaryScreens = [];

    /// <summary>The last transition begun; its screens are what the open and close calls act on.</summary>
    private PrimaryScreenTransition _currentTransition;

    /// <summary>
    /// The transitions under way, or none. An override replaces it with a new one, and the routine that played the
    /// old one ends when it sees that. The override may come from inside that routine's own first step (a screen's
    /// event), before there is a handle to stop it by.
    /// </summary>
    private TransitionRun? _run;

    /// <summary>The primary screen that the current or last transition leads to.</summary>
    public PrimaryScreen? CurrentMainUIScreen => _currentTransition.NextScreen;

    private bool IsScreenTransitioning => _run is not null;

    /// <summary>Pushes a screen on the stack. False when it is on top already.</summary>
    public bool TransitionTo(
        PrimaryScreen nextScreen,
        ScreenTransitionAnimation? canvasTransitionAnimation = null,
        bool overridePreviousTransition = false)
    {
        if (_primaryScreens.TryPeek(out var top) && top == nextScreen)
        {
            Log.Warning($"Trying to transition to the same open screen: {nextScreen.Object.Name}!");
            return false;
        }

        _primaryScreens.Push(nextScreen);
        _screensHistory.Add(nextScreen);
        var animation = canvasTransitionAnimation ?? _defaultTransitionAnimationOnOpenAction;
        BeginTransition(new(top ?? nextScreen, nextScreen, animation), overridePreviousTransition);
        return true;
    }

    /// <summary>Pops the top screen. False when there is none to return to.</summary>
    public bool TransitionBack(
        ScreenTransitionAnimation? canvasTransitionAnimation = null, bool overridePreviousTransition = false)
    {
        if (_primaryScreens.Count < 2)
        {
            Log.Info("Trying to transition to a previous screen that doesn't exist!");
            return false;
        }

        var popped = _primaryScreens.Pop();
        _screensHistory.Remove(popped);
        var animation = canvasTransitionAnimation ?? _defaultTransitionAnimationOnBackAction;
        BeginTransition(new(popped, _primaryScreens.Peek(), animation), overridePreviousTransition);
        return true;
    }

    private void BeginTransition(PrimaryScreenTransition transition, bool overridePreviousTransition)
    {
        if (overridePreviousTransition)
        {
            AbandonTransitions(except: transition.NextScreen);
            TryCloseInstantaneous(transition.PreviousScreen);
        }

        // The curtain stops only the pointer. A key could still open a panel on the screen that is being left.
        transition.PreviousScreen.CanvasGroup.Interactable = false;
        if (_run is { } queue)
        {
            queue.Pending.Enqueue(transition);
            return;
        }

        _run = new TransitionRun(transition);
        StartRoutine(Play(_run));
    }

    /// <summary>Drops the running and queued transitions, and clears up what they left half done.</summary>
    private void AbandonTransitions(PrimaryScreen except)
    {
        if (_run is null)
            return;

        _run = null;
        _transitionImg.Color = Color.Clear;
        var (from, to, _) = _currentTransition;
        if (from != except)
            TryCloseInstantaneous(from);
        if (to != except)
            TryCloseInstantaneous(to);
    }

    private IEnumerator Play(TransitionRun run)
    {
        _transitionImg.BlocksPointer = true;
        while (run.Pending.TryDequeue(out var transition))
        {
            _currentTransition = transition;
            var animation = transition.Animation.Animate(
                _transitionImg, () => TryCloseInstantaneous(_currentTransition.PreviousScreen), OpenNextScreen);
            while (_run == run && animation.MoveNext())
                yield return animation.Current;

            if (_run != run)
                yield break;
        }

        _run = null;
        _transitionImg.BlocksPointer = false;
    }

    private void OpenNextScreen()
    {
        var next = _currentTransition.NextScreen;

        // Still open: an overridden transition was leaving it, and had taken the keys from it.
        if (next.IsOpen)
            next.CanvasGroup.Interactable = true;
        else
            TryOpenInstantaneous(next);
    }

    private readonly record struct PrimaryScreenTransition(
        PrimaryScreen PreviousScreen, PrimaryScreen NextScreen, ScreenTransitionAnimation Animation);

    /// <summary>One unbroken series of transitions: the one playing first, then those begun while it played.</summary>
    private sealed class TransitionRun(PrimaryScreenTransition first)
    {
        public Queue<PrimaryScreenTransition> Pending { get; } = new([first]);
    }
}

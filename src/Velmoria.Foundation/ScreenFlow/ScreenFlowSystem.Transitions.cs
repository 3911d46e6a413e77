namespace Velmoria;

// From one primary screen to another. Transitions run one after the other, unless one overrides the rest.
public sealed partial class ScreenFlowSystem
{
    private readonly Stack<PrimaryScreen> _primaryScreens = [];
    private readonly Queue<PrimaryScreenTransition> _queuedTransitions = [];
    private PrimaryScreenTransition _currentTransition;
    private bool _isScreenTransitioning;

    // An override can come from a screen's own event, in a routine's first step, when there is no handle to stop yet.
    // So a routine ends by seeing that this has risen.
    private int _overrideCount;

    /// <summary>The primary screen that the current or last transition leads to.</summary>
    public PrimaryScreen? CurrentMainUIScreen => _currentTransition.NextScreen;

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
        _queuedTransitions.Enqueue(transition);
        if (!_isScreenTransitioning)
            StartRoutine(RunTransitions(_overrideCount));
    }

    /// <summary>Drops the running and queued transitions, and clears up what they left half done.</summary>
    private void AbandonTransitions(PrimaryScreen except)
    {
        if (!_isScreenTransitioning)
            return;

        _overrideCount++;
        _isScreenTransitioning = false;
        _queuedTransitions.Clear();
        _transitionImg.Color = Color.Clear;
        var (from, to, _) = _currentTransition;
        if (from != except)
            TryCloseInstantaneous(from);
        if (to != except)
            TryCloseInstantaneous(to);
    }

    private IEnumerator RunTransitions(int overrideCount)
    {
        _isScreenTransitioning = _transitionImg.BlocksPointer = true;
        while (_queuedTransitions.TryDequeue(out var transition))
        {
            _currentTransition = transition;
            var animation = transition.Animation.Animate(
                _transitionImg,
                () => TryCloseInstantaneous(_currentTransition.PreviousScreen),
                () => TryOpenInstantaneous(_currentTransition.NextScreen));
            while (overrideCount == _overrideCount && animation.MoveNext())
                yield return animation.Current;

            if (overrideCount != _overrideCount)
                yield break;
        }

        _isScreenTransitioning = _transitionImg.BlocksPointer = false;
    }

    private readonly record struct PrimaryScreenTransition(
        PrimaryScreen PreviousScreen, PrimaryScreen NextScreen, ScreenTransitionAnimation Animation);
}

/*
 * Runs an iterator until it yields something to wait for, then parks until the scheduler or a
 * finishing routine resumes it. Resume calls Step in a loop, and Step passes each yielded value to
 * Await, which sets a wait or makes a nested iterator current. The outer iterator stays on
 * _callers until the nested one ends. Once the outermost ends, Finish clears _current, which is
 * what IsRunning looks at, and resumes the waiters.
 */
namespace Velmoria.Engine;

/// <summary>A running sequence of steps, begun by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator? _current;
    private Stack<IEnumerator>? _callers;
    private List<Routine>? _waiters;
    private object? _awaited;
    private double _due;
    private int _parkedFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _current = steps;
    }

    public bool IsRunning => _current is not null;

    internal WaitKind Waiting { get; private set; }

    /// <summary>Ends this and what it has nested. A step that is under way runs to its end.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        _current = null;
        _callers = null;
        _awaited = null;
        Waiting = WaitKind.Nothing;
        _owner.Forget(this);
    }

    /// <summary>Resumes if the wait is one that ends between frames, and is over.</summary>
    internal void ResumeIfDue()
    {
        try
        {
            // A routine that parked in this frame is left until a later one, so even a wait of 0
            // seconds takes a frame.
            if (_parkedFrame != Time.FrameCount && IsDue())
                Resume();
        }
        catch (Exception exception)
        {
            // A condition is the game's own code and can throw while it is tested, which ends the
            // routine.
            Fail(exception);
        }
    }

    internal void Resume()
    {
        Waiting = WaitKind.Nothing;
        _awaited = null;
        try
        {
            // Yielding a nested iterator or an ended routine sets no wait, so the loop carries on
            // within the same call.
            while (_current is { } steps && Waiting == WaitKind.Nothing)
                Step(steps);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue() => Waiting switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => Time.ExactElapsed >= _due,
        WaitKind.RealTime => Time.ExactRealElapsed >= _due,
        WaitKind.Condition => _awaited is WaitInstruction wait && wait.Condition!() == wait.Awaited,
        WaitKind.Routine => _awaited is Routine { IsRunning: false },
        _ => false,
    };

    private void Step(IEnumerator steps)
    {
        var hasYielded = steps.MoveNext();
        // The step may have stopped its own routine, and then what it yielded is dropped.
        if (!IsRunning)
            return;

        if (hasYielded)
            Await(steps.Current);
        else if (_callers is { Count: > 0 })
            _current = _callers.Pop();
        else
            Finish();
    }

    private void Await(object? yielded)
    {
        _parkedFrame = Time.FrameCount;
        switch (yielded)
        {
            case WaitInstruction wait:
                Waiting = wait.Kind;
                _awaited = wait;
                _due = (wait.Kind == WaitKind.RealTime ? Time.ExactRealElapsed : Time.ExactElapsed) + wait.Duration;
                // Due slightly early, so that a clock short of the time by a rounding error does
                // not cost another frame.
                _due -= Time.Tolerance;
                break;
            case IEnumerator nested:
                (_callers ??= []).Push(_current!);
                _current = nested;
                break;
            case Routine { IsRunning: true } other:
                Waiting = WaitKind.Routine;
                _awaited = other;
                (other._waiters ??= []).Add(this);
                break;
            case Routine:
                break;
            default:
                Waiting = WaitKind.Frame;
                break;
        }
    }

    private void Finish()
    {
        // Stopping comes first, so a waiter that yields this routine again goes straight on and
        // does not add itself to the list being walked.
        Stop();
        if (_waiters is null)
            return;

        foreach (var waiter in _waiters)
        {
            // A waiter may have been stopped or have moved on since it joined the list. After Stop
            // or Fail nobody is resumed here; waiters find out through IsDue.
            if (waiter._awaited == this)
                waiter.Resume();
        }

        _waiters = null;
    }

    private void Fail(Exception exception)
    {
        Log.Exception(exception, _owner);
        Stop();
    }
}

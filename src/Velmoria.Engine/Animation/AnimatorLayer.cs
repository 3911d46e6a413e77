/*
 * Plays one state at a time: it moves the time on, fires the clip's events, follows transitions
 * and writes the clip's values to the animator's object. Advance picks a transition before it
 * fires events but takes it after them, and poses last, so a state just entered shows at once. The
 * round and the next event mark how far events have fired, and the entry count reveals a state
 * entered from inside an event.
 */
namespace Velmoria.Engine;

/// <summary>Plays one graph for an animator.</summary>
internal sealed class AnimatorLayer(Animator animator, AnimatorGraph graph)
{
    /// <summary>
    /// Filled as states are first posed, one slot for each state, so two states that share a clip
    /// bind it separately.
    /// </summary>
    private readonly BoundClip?[] _bound = new BoundClip?[graph.States.Length];
    private int _index;
    private BoundClip? _posed;
    private int _entries;
    private int _round;
    private int _nextEvent;

    public AnimatorState State => graph.States[_index];

    /// <summary>Rounds of the clip played since the state was entered. It goes on rising past 1.</summary>
    public float NormalizedTime { get; private set; }

    public bool TryEnter(int stateHash, float normalizedTime)
    {
        var index = graph.IndexOf(stateHash);
        if (index < 0)
            return false;

        _index = index;
        _entries++;
        NormalizedTime = normalizedTime;
        _round = State.Clip is { Loop: true } ? (int)normalizedTime : 0;
        var events = State.Clip?.Events ?? [];
        _nextEvent = 0;
        // Skips events before the starting point. Entering a looping two-second clip at 2.25 means
        // round 2, 0.5 seconds in; an event at exactly 0.5 still fires.
        while (_nextEvent < events.Count && events[_nextEvent].Time < (normalizedTime - _round) * State.Length)
            _nextEvent++;
        return true;
    }

    public void Advance(float seconds)
    {
        var entry = _entries;
        NormalizedTime += seconds * State.Speed / State.Length;
        var transition = OpenTransition();

        // A loop that is about to be left must not begin another round.
        if (transition is not null)
            NormalizedTime = MathF.Min(NormalizedTime, _round + 1f);
        FireEvents(mayLoop: transition is null);
        // An event that entered a state wins; the transition found belonged to the state that was
        // left.
        if (entry == _entries && transition is not null)
            Take(transition);
        Pose();
    }

    /// <summary>Gives the driven members back the values that they had before.</summary>
    public void Restore()
    {
        _posed?.Restore();
        _posed = null;
    }

    private AnimatorTransition? OpenTransition()
    {
        foreach (var transition in graph.FromAnyState)
        {
            // Without the hash test, a condition that stays true would restart the current state
            // on each advance.
            if (transition.ToHash != State.Hash && transition.IsOpen(animator, NormalizedTime))
                return transition;
        }

        foreach (var transition in State.Transitions)
        {
            if (transition.IsOpen(animator, NormalizedTime))
                return transition;
        }

        return null;
    }

    private void Take(AnimatorTransition transition)
    {
        foreach (var condition in transition.When)
        {
            // Triggers are used up only here, so one that opened a transition which was then
            // dropped stays set.
            if (graph.Parameters[condition.Parameter] == AnimatorParameterKind.Trigger)
                animator.ResetTrigger(condition.Hash);
        }

        TryEnter(transition.ToHash, 0f);
    }

    private void FireEvents(bool mayLoop)
    {
        if (State.Clip is not { Events.Count: > 0 } clip)
        {
            // With no events to walk through, the round must still follow the time, since Advance
            // caps the time at the end of the round.
            _round = State.Clip is { Loop: false } ? 0 : (int)NormalizedTime;
            return;
        }

        // An event may play another state, or switch the animator off.
        for (var entry = _entries; entry == _entries && animator.Object.IsActive;)
        {
            // Finishes a round before starting the next: from round 0, time 1.2 fires all that
            // remains, then round 1 fires up to 0.2.
            if (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= (NormalizedTime - _round) * State.Length)
                clip.Events[_nextEvent++].Fire(animator.Object);
            else if (mayLoop && clip.Loop && NormalizedTime >= _round + 1f)
                (_round, _nextEvent) = (_round + 1, 0);
            else
                return;
        }
    }

    private void Pose()
    {
        var clip = State.Clip;
        var bound = clip is null ? null : _bound[_index] ??= new BoundClip(clip, animator.Object);
        if (bound != _posed)
        {
            // Restoring must come before remembering, or the new clip would note the old clip's
            // values as the originals.
            Restore();
            bound?.Remember();
            _posed = bound;
        }

        bound?.Apply((clip!.Loop ? NormalizedTime % 1f : MathF.Min(NormalizedTime, 1f)) * clip.Length);
    }
}

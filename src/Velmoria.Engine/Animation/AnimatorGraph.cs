namespace Velmoria.Engine;

/// <summary>The states of an animator and the ways between them.</summary>
public sealed class AnimatorGraph : Asset
{
    /// <summary>By name. The animator begins in the first.</summary>
    [Authored] private Dictionary<string, AnimatorState> _states = [];

    [Authored] private Dictionary<string, AnimatorParameterKind> _parameters = [];

    /// <summary>Taken from any other state, in preference to that state's own.</summary>
    [Authored] private AnimatorTransition[] _fromAnyState = [];

    /// <summary>Graphs that play on top of this one, as layers 1 and up. They use this one's parameters too.</summary>
    [Authored] private AnimatorGraph[] _overlays = [];

    public IReadOnlyDictionary<string, AnimatorParameterKind> Parameters => _parameters;

    /// <summary>The clips of every state, those of the overlays included.</summary>
    public IEnumerable<AnimationClip> Clips =>
        States.Select(state => state.Clip).OfType<AnimationClip>().Concat(_overlays.SelectMany(overlay => overlay.Clips));

    internal AnimatorState[] States { get; private set; } = [];

    internal AnimatorTransition[] FromAnyState => _fromAnyState;

    internal AnimatorGraph[] Overlays => _overlays;

    protected internal override void OnLoaded()
    {
        if (_states.Count == 0)
            throw new ContentException("An animator graph needs a state.");

        States = [.. _states.Values];
        foreach (var (name, state) in _states)
            state.Hash = Animator.Hash(name);

        foreach (var transition in States.SelectMany(state => state.Transitions).Concat(_fromAnyState))
        {
            if (!_states.ContainsKey(transition.To))
                throw new ContentException($"There is no state '{transition.To}' to go to.");
            if (transition.When.FirstOrDefault(condition => !_parameters.ContainsKey(condition.Parameter)) is { } unknown)
                throw new ContentException($"There is no parameter '{unknown.Parameter}'.");
        }
    }

    /// <summary>-1 when there is no such state.</summary>
    internal int IndexOf(int stateHash)
    {
        for (var i = 0; i < States.Length; i++)
        {
            if (States[i].Hash == stateHash)
                return i;
        }

        return -1;
    }
}

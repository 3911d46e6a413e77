/*
 * Keeps one counted stop on whichever mover the target state rules out, and moves it to the other
 * when that state flips.
 */
namespace Velmoria.Match;

/// <summary>Lets one mover run while there is a target, and another while there is none.</summary>
public sealed class MoveIfNoTarget : Component
{
    [Authored] private TargetDetection _targetDetection = null!;
    [Authored] private Movement? _disabledWhenTarget;
    [Authored] private Movement? _disabledWhenNoTarget;

    private bool _hasTargetToggle;

    private Movement? Resting => _hasTargetToggle ? _disabledWhenTarget : _disabledWhenNoTarget;

    protected override void OnStarted()
    {
        _hasTargetToggle = _targetDetection.HasTarget;
        Resting?.Stop();
    }

    protected override void OnFrame()
    {
        if (_targetDetection.HasPossibleTarget() == _hasTargetToggle)
            return;

        // Resting depends on the flag, so the old mover must be resumed before the flip and the
        // new one stopped after it.
        Resting?.Resume();
        _hasTargetToggle = !_hasTargetToggle;
        Resting?.Stop();
    }
}

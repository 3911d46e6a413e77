namespace Velmoria.Enemies;

/// <summary>The argument of an animation event that sets a trigger on every so many calls.</summary>
public sealed class SequenceTriggerStatePayload : Asset
{
    /// <summary>The name of the animator's trigger.</summary>
    [Authored] private string _stateToTrigger = "";

    [Authored] private int _sequencesBeforeTrigger;

    public int SequenceBeforeTrigger => _sequencesBeforeTrigger;

    public int StateToTrigger => Animator.Hash(_stateToTrigger);
}

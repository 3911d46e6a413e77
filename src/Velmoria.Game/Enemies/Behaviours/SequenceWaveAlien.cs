namespace Velmoria.Enemies;

/// <summary>Swaps after a number of loops of its first machine.</summary>
public sealed class SequenceWaveAlien : SwapStateAlien
{
    /// <summary>From 0 to 1. Below 1, aliens that came together do not attack together.</summary>
    [Authored] private float _chanceToIncreaseStepOnSequenceOver = 1f;

    [Authored] private int _requiredSteps = 1;

    private int _sequenceSteps;

    /// <summary>Whether its loops are being counted.</summary>
    [Authored] public bool IsProgressing { get; set; } = true;

    public void IncrementSequence()
    {
        if (++_sequenceSteps < _requiredSteps)
            return;

        _sequenceSteps = 0;
        ChangeToNewState();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        StateMachineAlienMovement.OnSequenceOver += TryIncrementSequence;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StateMachineAlienMovement.OnSequenceOver -= TryIncrementSequence;
    }

    private void TryIncrementSequence()
    {
        if (IsProgressing && !IsInNewState && Rng.Value < _chanceToIncreaseStepOnSequenceOver)
            IncrementSequence();
    }
}

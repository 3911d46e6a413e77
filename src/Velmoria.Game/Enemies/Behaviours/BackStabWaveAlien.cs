namespace Velmoria.Enemies;

/// <summary>
/// Provoked when the ship turns its back: when both face the same way. The headings are compared as angles from 0 to 360,
/// without going round, so a ship at 359 degrees and an alien at 1 degree count as facing apart.
/// </summary>
public sealed class BackStabWaveAlien : SwapStateAlien
{
    /// <summary>The most degrees between the two headings.</summary>
    [Authored] private float _degreeDifferenceThresholdForTrigger = 40f;

    private Player? _player;

    private bool IsFacingBack => _player.Exists()
        && MathF.Abs(MathUtilities.GetPositiveAngleDegreesWrapped(_player.Rb.Rotation)
            - MathUtilities.GetPositiveAngleDegreesWrapped(StateMachineAlienMovement.Rb.Rotation))
            <= _degreeDifferenceThresholdForTrigger;

    protected override void OnCreated()
    {
        base.OnCreated();
        _player = PlayerSystem.Instance.Player;
        StateMachineAlienMovement.OnSequenceOver += EndIfFacingFront;
    }

    protected override void OnFrame()
    {
        if (IsFacingBack)
            ChangeToNewState();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StateMachineAlienMovement.OnSequenceOver -= EndIfFacingFront;
    }

    private void EndIfFacingFront()
    {
        if (IsInNewState && !IsFacingBack)
            SequenceOver();
    }
}

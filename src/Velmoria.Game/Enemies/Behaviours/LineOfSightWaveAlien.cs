namespace Velmoria.Enemies;

/// <summary>Provoked by what is straight ahead of it, and calmed as soon as that is gone.</summary>
public sealed class LineOfSightWaveAlien : SwapStateAlien
{
    private const float BoxDepth = 0.01f;

    private static readonly List<CastHit> Results = new(32);

    [Authored] private LayerSet _triggerMask;

    /// <summary>Units.</summary>
    [Authored] private float _boxWidth = 0.75f;

    /// <summary>Units.</summary>
    [Authored] private float _detectionDistance = 3f;

    [Authored] private int _minHitsForTrigger = 1;

    protected override void OnPhysicsStep()
    {
        var (box, filter) = (new Vector2(_boxWidth, BoxDepth), new ContactFilter(_triggerMask));
        if (Physics.CastBox(Transform.Position, box, 0f, Transform.Up, _detectionDistance, filter, Results) >= _minHitsForTrigger)
            ChangeToNewState();
        else
            SequenceOver();
    }
}

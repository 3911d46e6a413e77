namespace Velmoria.Enemies;

/// <summary>One beat of an alien's state machine.</summary>
public sealed class AlienState
{
    [Authored] public Sprite Sprite { get; private set; } = null!;

    /// <summary>Seconds at a speed of 1. An alien twice as fast is through in half the time.</summary>
    [Authored] public float Time { get; private set; } = 0.5f;

    /// <summary>The factor on the alien's speed meanwhile.</summary>
    [Authored] public float SpeedModifier { get; private set; } = 1f;

    /// <summary>Activated on the alien as the state begins.</summary>
    [Authored] public Ability? AbilityToTrigger { get; private set; }
}

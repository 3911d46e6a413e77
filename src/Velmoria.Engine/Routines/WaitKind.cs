namespace Velmoria.Engine;

/// <summary>What a routine is waiting for.</summary>
internal enum WaitKind
{
    /// <summary>It is in the middle of a step, or has ended.</summary>
    Nothing,
    Frame,
    GameTime,
    RealTime,
    Condition,
    Routine,
    PhysicsStep,
    EndOfFrame,
}

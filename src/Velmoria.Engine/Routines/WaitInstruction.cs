namespace Velmoria.Engine;

/// <summary>
/// What a routine yields to wait for something other than the next frame. It holds no state, so it can be shared.
/// </summary>
public sealed class WaitInstruction
{
    private WaitInstruction(WaitKind kind, float duration = 0f, Func<bool>? condition = null, bool awaited = true)
    {
        Kind = kind;
        Duration = duration;
        Condition = condition;
        Awaited = awaited;
    }

    /// <summary>Resumes after the solver and the contact calls of the next physics step.</summary>
    public static WaitInstruction PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    /// <summary>Resumes after this frame is drawn.</summary>
    public static WaitInstruction EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    internal bool Awaited { get; }

    /// <summary>Takes at least one frame.</summary>
    public static WaitInstruction GameTime(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Takes at least one frame.</summary>
    public static WaitInstruction RealTime(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static WaitInstruction Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static WaitInstruction While(Func<bool> condition) => new(WaitKind.Condition, condition: condition, awaited: false);
}

namespace Velmoria.Engine;

/// <summary>
/// The clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not. All survive a scene reload.
/// </summary>
public static class Time
{
    public const float PhysicsStep = (float)ExactPhysicsStep;

    private const double ExactPhysicsStep = 0.02;
    private const double LongestFrame = 0.1;

    /// <summary>Keeps a sum of frames that should equal a span from falling a rounding error short of it.</summary>
    internal const double Tolerance = 1e-6;

    private static float _frameDelta;

    /// <summary>Game seconds to a real second, from the next frame on. At 0 frames go on, and physics steps stop.</summary>
    public static float Scale { get; set => field = Math.Max(value, 0f); } = 1f;

    /// <summary>The game time that this frame covers; inside a physics step, the step.</summary>
    public static float Delta => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    public static float RealDelta { get; private set; }

    public static float Elapsed => (float)ExactElapsed;

    public static float RealElapsed => (float)ExactRealElapsed;

    /// <summary>The game time of the latest physics step.</summary>
    public static float PhysicsElapsed => (float)(PhysicsStepCount * ExactPhysicsStep);

    public static double ExactElapsed { get; private set; }

    public static double ExactRealElapsed { get; private set; }

    public static int FrameCount { get; private set; }

    public static int PhysicsStepCount { get; private set; }

    public static bool IsInPhysicsStep { get; private set; }

    public static DateTime UtcNow => App.Host.Clock.Now.UtcDateTime;

    public static DateTime Now => App.Host.Clock.Now.DateTime;

    /// <summary>Milliseconds since some arbitrary moment.</summary>
    public static int TickCount => App.Host.Clock.TickCount;

    /// <summary>How far game time has run past the latest physics step, from 0 to 1 step.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(ExactElapsed / ExactPhysicsStep - PhysicsStepCount));

    internal static void BeginFrame(double realSeconds)
    {
        var clamped = Math.Min(realSeconds, LongestFrame);
        FrameCount++;
        RealDelta = (float)clamped;
        ExactRealElapsed += realSeconds;
        _frameDelta = (float)(clamped * Scale);
        ExactElapsed += clamped * Scale;
    }

    /// <summary>Enters the next physics step, or leaves the last one and returns false when none is due.</summary>
    internal static bool NextPhysicsStep()
    {
        IsInPhysicsStep = (PhysicsStepCount + 1) * ExactPhysicsStep <= ExactElapsed + Tolerance;
        if (IsInPhysicsStep)
            PhysicsStepCount++;
        return IsInPhysicsStep;
    }
}

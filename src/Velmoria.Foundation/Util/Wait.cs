namespace Velmoria;

/// <summary>What routines yield in order to wait.</summary>
public static class Wait
{
    private static readonly Dictionary<float, WaitInstruction> TimeIntervals = new(32);

    public static WaitInstruction NextPhysicsStep => WaitInstruction.PhysicsStep;

    public static WaitInstruction EndOfFrame => WaitInstruction.EndOfFrame;

    /// <summary>Game time. Each distinct value is cached for good.</summary>
    public static WaitInstruction Seconds(float seconds)
    {
        if (!TimeIntervals.TryGetValue(seconds, out var wait))
            TimeIntervals[seconds] = wait = WaitInstruction.GameTime(seconds);
        return wait;
    }

    public static WaitInstruction SecondsRealtime(float seconds) => WaitInstruction.RealTime(seconds);

    /// <summary>Tested once a frame.</summary>
    public static WaitInstruction Until(Func<bool> predicate) => WaitInstruction.Until(predicate);

    /// <summary>Tested once a frame.</summary>
    public static WaitInstruction While(Func<bool> predicate) => WaitInstruction.While(predicate);

    /// <summary>Real time when <paramref name="unscaled"/>, else game time.</summary>
    public static IEnumerator SecondsGeneric(float seconds, bool unscaled)
    {
        yield return unscaled ? SecondsRealtime(seconds) : Seconds(seconds);
    }

    /// <summary>This frame's length: in real time when <paramref name="unscaled"/>, else in game time.</summary>
    public static float GenericDeltaTime(bool unscaled) => unscaled ? Time.RealDelta : Time.Delta;

    /// <summary>A wait that can be lengthened or shortened while it runs.</summary>
    public sealed class DynamicWait(float seconds)
    {
        public float RemainingSeconds { get; set; } = seconds;

        public IEnumerator DynamicYield(bool unscaledDeltaTime = false)
        {
            while (RemainingSeconds > 0f)
            {
                yield return null;
                RemainingSeconds -= GenericDeltaTime(unscaledDeltaTime);
            }
        }
    }
}

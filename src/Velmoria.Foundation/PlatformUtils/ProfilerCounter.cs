/*
 * Describes figures about the running process, each with a delegate that takes a fresh reading
 * whenever Read is called.
 */
namespace Velmoria;

/// <summary>A named figure about the running process.</summary>
public sealed record ProfilerCounter(ProfilerCounter.Kind Category, string Name, string Unit, Func<long> Read)
{
    /// <summary>What a counter is about.</summary>
    public enum Kind
    {
        Memory,
        Internal,
    }

    public static ProfilerCounter MainThread { get; } =
        new(Kind.Internal, "Main Thread", "Nanoseconds", () => (long)(Time.RealDelta * 1e9));

    public static ProfilerCounter HeapMemory { get; } =
        new(Kind.Memory, "GC Used Memory", "Bytes", () => GC.GetTotalMemory(false));

    public static ProfilerCounter SystemMemory { get; } =
        new(Kind.Memory, "System Used Memory", "Bytes", () => Environment.WorkingSet);

    /// <summary>
    /// Must stay below the three properties: static initialisers run in textual order, so above
    /// them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<ProfilerCounter> All { get; } = [MainThread, HeapMemory, SystemMemory];
}

namespace Velmoria.Game.Tests;

/// <summary>The soundness tests run short, unless the environment has <c>VELMORIA_SOAK=1</c>.</summary>
internal static class Soak
{
    public static bool IsFull { get; } = Environment.GetEnvironmentVariable("VELMORIA_SOAK") == "1";

    public static int Size(int brief, int full) => IsFull ? full : brief;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}

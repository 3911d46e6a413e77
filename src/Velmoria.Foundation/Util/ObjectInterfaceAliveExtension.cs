using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>The liveness test for <see cref="IIsAlive"/> references.</summary>
public static class ObjectInterfaceAliveExtension
{
    public static bool IsAlive([NotNullWhen(true)] this IIsAlive? obj) => obj.Exists();
}

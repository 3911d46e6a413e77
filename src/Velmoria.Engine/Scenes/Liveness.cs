using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Engine;

/// <summary>The one test for "is this still there?". <c>is null</c> and <c>?.</c> cannot see destruction.</summary>
public static class Liveness
{
    /// <summary>False for null and for a destroyed engine object, also behind an interface.</summary>
    public static bool Exists([NotNullWhen(true)] this object? target) =>
        target is not (null or EngineObject { IsDestroyed: true });

    /// <inheritdoc cref="Exists(object?)"/>
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, so that <c>?.</c> and <c>??</c> work on it.</summary>
    public static T? OrNull<T>(this T? target) where T : class => target.Exists() ? target : null;
}

using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Match;

/// <summary>Finds the entity behind a collider.</summary>
public static class HealthUtility
{
    /// <summary>The health on the collider's own object, else on that of its body.</summary>
    public static bool TryGetHealth(this Collider collider, [NotNullWhen(true)] out Health? health) =>
        (health = collider.Get<Health>() ?? collider.Body?.Get<Health>()) is not null;
}

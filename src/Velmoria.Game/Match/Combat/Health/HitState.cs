namespace Velmoria.Match;

/// <summary>How a hit ended.</summary>
public enum HitState
{
    Normal = 0,
    Critical = 1,

    /// <summary>The target did not take it at all: it was refused, blocked, or met invincibility.</summary>
    Blocked = 2,
}

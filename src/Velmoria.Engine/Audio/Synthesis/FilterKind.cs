namespace Velmoria.Engine;

/// <summary>Which frequencies a filter lets through: those below its cutoff, around it or above it.</summary>
public enum FilterKind
{
    Low,
    Band,
    High,
}

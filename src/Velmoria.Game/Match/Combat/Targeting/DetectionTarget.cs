namespace Velmoria.Match;

/// <summary>An entity that was found, or none.</summary>
public readonly record struct DetectionTarget(Health Health, Transform Tr)
{
    public bool IsSet => Health.Exists();
}

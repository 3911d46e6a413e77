namespace Velmoria.Cosmos;

/// <summary>Saved only for a wreck that was repaired.</summary>
[Saved]
public sealed class BrokenAllyState
{
    public bool Repaired { get; set; }
}

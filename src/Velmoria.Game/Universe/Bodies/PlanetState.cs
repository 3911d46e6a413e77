namespace Velmoria.Cosmos;

/// <summary>What is saved of a planet.</summary>
[Saved]
public sealed class PlanetState
{
    /// <summary>The restoration of a contaminated or gaseous planet before the first landing.</summary>
    public const float WaveNotSpawned = -1f;

    public required PlanetResources Resources { get; set; }

    /// <summary>From 0 to 1, or <see cref="WaveNotSpawned"/>. Normal planets begin restored.</summary>
    public float Restoration { get; set; } = WaveNotSpawned;

    /// <summary>Only the first touch can be a perfect landing.</summary>
    public bool IsTouchedByThePlayer { get; set; }

    public bool IsRestored() => Restoration >= 1f;

    public override string ToString() => Resources.ToString();
}

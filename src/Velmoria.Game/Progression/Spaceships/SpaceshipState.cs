namespace Velmoria.Progression;

/// <summary>What is saved of one ship.</summary>
[Saved]
public sealed class SpaceshipState
{
    public const int MaxCosmicEssence = 100;

    // The name that the stored statistics give it. Saves made while it went by the property's name still load.
    [FormerName(nameof(CosmicEssence))] private int statuettes;

    /// <summary>The level of the ship's trait.</summary>
    public int CosmicEssence
    {
        get => statuettes;
        set => statuettes = value;
    }

    public bool IsUnlocked { get; set; }

    /// <summary>Not looked at since it was unlocked.</summary>
    public bool IsNew { get; private set; } = true;

    public void MarkAsViewed()
    {
        if (IsUnlocked)
            IsNew = false;
    }
}

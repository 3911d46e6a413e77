namespace Velmoria.Progression;

/// <summary>A sort of small collectible: how it looks, and what it does to the ship.</summary>
public sealed class PickupKind : Asset
{
    [Authored] private LocalizedString _title = new();

    /// <summary>Saves hold it.</summary>
    [Authored] public int Id { get; set; }

    [Authored] public Pickup Pickup { get; private set; } = null!;
    [Authored] public Ability Effect { get; private set; } = null!;

    public string Title => _title.Resolve();
}

namespace Velmoria.Presentation;

/// <summary>The colour schemes from which the player may choose for the menus.</summary>
public sealed class VelmoriaNebulaeLibrary : Asset
{
    [Authored] private List<Entry> _entries = [];

    public IReadOnlyList<Entry> Entries => _entries;

    /// <summary>A scheme, and the planet that the title screen shows with it.</summary>
    public sealed record Entry([field: Authored] Nebulae Nebula, [field: Authored] PlanetKind PlanetRepresentative);
}

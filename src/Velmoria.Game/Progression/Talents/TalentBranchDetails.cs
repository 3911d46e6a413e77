namespace Velmoria.Progression;

/// <summary>The name, emblem and colour of a column of the talent tree.</summary>
public sealed class TalentBranchDetails : Asset
{
    [Authored] private LocalizedString _title = new();

    [Authored] public Sprite Symbol { get; private set; } = null!;
    [Authored] public Color ColorIdentity { get; private set; } = Color.White;

    public string Title => _title.Resolve();
}

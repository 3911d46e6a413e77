/*
 * Fills one row from a planet kind and the harvest counts, then reports clicks with itself as the
 * argument. The obscured state is worked out once, in Initiate, so a later harvest does not change
 * the row.
 */
namespace Velmoria.Presentation;

/// <summary>One kind of planet in the log: black and nameless until one of its planets has been harvested.</summary>
public sealed class PlanetLogEntry : Component, IClickHandler
{
    [Authored] private Label _number = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Label _title = null!;
    [Authored] private TitleScreenPlanetSelector _titleScreenPlanetSelector = null!;

    public event Action<PlanetLogEntry>? OnPlanetLogEntrySelected;

    public bool IsObscured { get; private set; }

    public PlanetLivePreviewInUiScreenHandler PlanetLivePreviewInUiScreenHandler { get; private set; } = null!;

    public PlanetKind Kind { get; private set; } = null!;

    public void Initiate(
        PlanetLivePreviewInUiScreenHandler planetLivePreviewInUiScreenHandler,
        Dictionary<int, int> harvestedPlanets,
        PlanetKind kind,
        int entryIndex)
    {
        PlanetLivePreviewInUiScreenHandler = planetLivePreviewInUiScreenHandler;
        Kind = kind;
        // A kind missing from the dictionary counts as 0 and is obscured; a count of 1 reveals it.
        IsObscured = harvestedPlanets.GetValueOrDefault(kind.Id) <= 0;
        if (!IsObscured)
            kind.SetMaterialDefaultLook();

        // Index 0 reads #001 and index 11 reads #012.
        _number.Text = $"#{entryIndex + 1:D3}";
        _icon.Sprite = kind.Thumbnail;
        _icon.Color = IsObscured ? Color.Black : Color.White;
        _title.Text = IsObscured ? "----------" : kind.Title;
        // Comes last, so the entry handed over already has its kind and obscured state.
        _titleScreenPlanetSelector.Initiate(this);
    }

    public void OnClick(PointerEvent pointer) => CallSelection();

    public void CallSelection() => OnPlanetLogEntrySelected?.Invoke(this);
}

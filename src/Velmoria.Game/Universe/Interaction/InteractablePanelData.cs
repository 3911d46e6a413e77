namespace Velmoria.Cosmos;

/// <summary>What the details panel shows of an interactable.</summary>
public struct InteractablePanelData
{
    public string? Title { get; set; }

    public string? Description { get; set; }

    /// <summary>An extra line under the description.</summary>
    public string? Optional { get; set; }

    public LocalizedString? InputPrompt { get; set; }

    /// <summary>None means <see cref="PanelStyle.Default"/>.</summary>
    public PanelStyle? Style { get; set; }

    /// <summary>Extra units between the anchor and the panel.</summary>
    public float HeightOffset { get; set; }

    public string? IsDoneDescription { get; set; }

    public string? IsDoneOptional { get; set; }

    public void SetData(
        string? title,
        string? description,
        string? optional,
        LocalizedString? inputPrompt,
        PanelStyle? style = null,
        float heightOffset = 0f,
        string? isDoneDescription = null,
        string? isDoneOptional = null)
    {
        Title = title;
        Description = description;
        Optional = optional;
        InputPrompt = inputPrompt;
        Style = style;
        HeightOffset = heightOffset;
        IsDoneDescription = isDoneDescription;
        IsDoneOptional = isDoneOptional;
    }
}

namespace Velmoria.Presentation;

/// <summary>A relic that is at work in the run.</summary>
public sealed class RelicPreviewButton() : MetaItemPreviewButton(detailsPanelOffset: 25f)
{
    private Relic _relic = null!;

    protected override string Description => _relic.GetFormattedDescription();

    public void Setup(Relic relic)
    {
        _relic = relic;
        Show(relic);
    }
}

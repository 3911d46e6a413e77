namespace Velmoria.Services;

/// <summary>Fetches records from the games service, and shows them in the <see cref="RecordListPanel"/>.</summary>
public abstract class RecordListButton : Component, IClickHandler
{
    [Authored, ShortForm] private LocalizedString _title = null!;

    public async void OnClick(PointerEvent pointer)
    {
        var records = await FetchRecords();
        if (this.Exists())
            RecordListPanel.Instance.Open(_title, records);
    }

    protected abstract Task<IEnumerable<(string Name, string Value)>> FetchRecords();
}

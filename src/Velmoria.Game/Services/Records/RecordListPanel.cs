namespace Velmoria.Services;

/// <summary>A plain list of scores, achievements or saved games, since the games service has no screens of its own.</summary>
public sealed class RecordListPanel : LazyReference<RecordListPanel>
{
    [Authored] private SectionScreen _screen = null!;
    [Authored] private LocalizedLabel _title = null!;
    [Authored] private Transform _list = null!;

    /// <summary>Has two labels under it: the name, then the value.</summary>
    [Authored] private SceneObject _rowTemplate = null!;
    [Authored] private SceneObject _emptyMessage = null!;

    private readonly List<SceneObject> _rows = [];

    public void Open(LocalizedString title, IEnumerable<(string Name, string Value)> records)
    {
        _rows.ForEach(row => row.Destroy());
        _rows.Clear();
        foreach (var record in records)
        {
            var row = Instantiate(_rowTemplate, _list);
            var labels = row.GetAllInChildren<Label>();
            (labels[0].Text, labels[1].Text) = record;
            _rows.Add(row);
        }

        _title.Text = title;
        _emptyMessage.SetActive(_rows.Count == 0);
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_screen);
    }
}

namespace Velmoria.Presentation;

/// <summary>
/// The row of equipped artifacts or relics. It opens their panel, and moves into that for as long as it is open.
/// </summary>
public abstract class MetaItemRow<TSlot> : Component where TSlot : MetaItemSlot
{
    [Authored] private SectionScreen _panel = null!;

    /// <summary>The row's place in the panel.</summary>
    [Authored] private UIRect _dock = null!;

    [Authored] private TSlot[] _slots = [];

    private Transform? _home;

    protected abstract int UnlockedAmount { get; }

    public void Initiate()
    {
        for (int i = 0; i < _slots.Length; i++)
            _slots[i].UpdateEmptySlotMark(_slots[i].Item is null && i < UnlockedAmount);
    }

    protected override void OnEnabled()
    {
        _panel.OnStateChange += TryUnparentLayout;
        foreach (var slot in _slots)
        {
            slot.OnUiClick += TryOpenPanel;
            slot.OnUiSubmit += TryOpenPanelOrUnequip;
        }
    }

    protected override void OnDisabled()
    {
        _panel.OnStateChange -= TryUnparentLayout;
        foreach (var slot in _slots)
        {
            slot.OnUiClick -= TryOpenPanel;
            slot.OnUiSubmit -= TryOpenPanelOrUnequip;
        }
    }

    /// <summary>The first slot that holds an item, or with null the first empty one.</summary>
    protected TSlot? FindSlot(MetaItem? item) => Array.Find(_slots, slot => slot.Item == item);

    protected abstract void RequestUnequip(TSlot slot);

    private void TryOpenPanelOrUnequip(MetaItemSlot slot)
    {
        if (_panel.IsOpen)
            RequestUnequip((TSlot)slot);
        else
            TryOpenPanel(slot);
    }

    private void TryOpenPanel(MetaItemSlot slot)
    {
        if (_panel.IsOpen)
            return;

        // A remembered cell of the grid survives a click on an empty slot.
        if (slot.Item is not null || !_panel.LastSelection.Exists() || _panel.LastSelection.Get<TSlot>() is not null)
            _panel.LastSelection = slot.Object;

        _home = Transform.Parent;
        Transform.SetParent(_dock, keepWorldPose: false);
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_panel);
    }

    /// <summary>Back home as the first child, so that whatever shares that place with the row is drawn over it.</summary>
    private void TryUnparentLayout(bool isOpen)
    {
        if (isOpen || Transform.Parent != _dock)
            return;

        Transform.SetParent(_home, keepWorldPose: false);
        Transform.SetAsFirstSibling();
    }
}

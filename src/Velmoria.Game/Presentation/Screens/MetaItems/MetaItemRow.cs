using System.Diagnostics.CodeAnalysis;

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

    protected SectionScreen Panel => _panel;

    protected abstract int UnlockedAmount { get; }

    public void Initiate()
    {
        for (int i = 0; i < _slots.Length; i++)
            _slots[i].UpdateEmptySlotMark(_slots[i].Item is null && i < UnlockedAmount);
    }

    /// <summary>Follows a click and a submit on every slot, and the closing of the panel, or stops.</summary>
    protected void Listen(bool isListening, Action<MetaItemSlot> onUiClick, Action<MetaItemSlot> onUiSubmit)
    {
        if (isListening)
            _panel.OnStateChange += TryUnparentLayout;
        else
            _panel.OnStateChange -= TryUnparentLayout;

        foreach (var slot in _slots)
        {
            if (isListening)
            {
                slot.OnUiClick += onUiClick;
                slot.OnUiSubmit += onUiSubmit;
            }
            else
            {
                slot.OnUiClick -= onUiClick;
                slot.OnUiSubmit -= onUiSubmit;
            }
        }
    }

    /// <summary>The first slot that holds the item.</summary>
    protected TSlot? FindSlot(MetaItem item) => Array.Find(_slots, slot => slot.Item == item);

    /// <summary>The first slot, in the row's order, that holds nothing.</summary>
    protected bool TryGetEmptyIcon([NotNullWhen(true)] out TSlot? slot)
    {
        slot = Array.Find(_slots, each => each.Item is null);
        return slot is not null;
    }

    /// <summary>Remembers the slot as the panel's selection when it holds an item or nothing else is worth keeping.</summary>
    /// <remarks>A remembered cell of the grid survives a click on an empty slot.</remarks>
    protected void OpenPanelOn(MetaItemSlot slot)
    {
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

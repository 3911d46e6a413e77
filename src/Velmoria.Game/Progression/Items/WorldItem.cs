namespace Velmoria.Progression;

/// <summary>An item lying in space, for the ship to pick up.</summary>
public sealed class WorldItem : Component, IInteractable, IInteractableUIDetails
{
    [Authored] private SpriteRenderer _itemSr = null!;
    [Authored] private Sound? _pickSfx;

    /// <summary>For an item placed by hand.</summary>
    [Authored] private Item? _item;

    private bool _isItemAssigned;

    /// <summary>Raised when it is picked up.</summary>
    public event Action<WorldItem>? OnDispose;

    /// <summary>Never raised: a picked item is simply gone.</summary>
    public event Action? OnInteractableDone
    {
        add { }
        remove { }
    }

    [Authored] public LocalizedString InteractPrompt { get; private set; } = new();
    [Authored] public Health Health { get; private set; } = null!;

    public bool IsInteractable { get; set; } = true;
    public bool IsDone => false;
    public Item Item => _item!;
    public Transform Tr => Transform;

    public void AssignItem(Item item, bool withVisualEffect)
    {
        _item = item;
        _isItemAssigned = true;
        _itemSr.Sprite = item.Icon;
        if (withVisualEffect)
            Instantiate(item.Rarity.VisualEffect, Transform);
    }

    public void Focus(InteractableDetector detector)
    {
    }

    public void LoseFocus(InteractableDetector detector)
    {
    }

    public void Interact(InteractableDetector detector)
    {
        // The object lingers to the end of the frame, in which a key and a button can both be pressed.
        if (Health.IsDisposed || !ItemSystem.Instance.TryObtainItem(Item, detector.Transform))
            return;

        OnDispose?.Invoke(this);
        Health.Dispose();
        AudioSystem.Instance.Play(_pickSfx);
    }

    public void UpdatePanelData(ref InteractablePanelData data) =>
        data.SetData(
            Item.Title.Resolve(), Item.Description, Item.ConsumptionLabel, InteractPrompt, Item.Rarity.PanelStyle, 0f, "", "");

    protected override void OnCreated()
    {
        if (!_isItemAssigned && _item is not null)
            AssignItem(_item, withVisualEffect: true);
    }
}

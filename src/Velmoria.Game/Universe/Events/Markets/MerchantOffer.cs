namespace Velmoria.Cosmos;

/// <summary>One stand of a market, with one item for gold.</summary>
public class MerchantOffer : Encounter
{
    [Authored] private LocalizedString _soldOut = null!;
    [Authored] private WorldItem _itemTemplate = null!;
    [Authored] private ILabel _priceLabel = null!;
    [Authored] private Sound? _successfulPurchaseSfx;
    [Authored] private Sound? _lowGoldPurchaseSfx;
    [Authored] private Sound? _emptyPurchaseSfx;

    /// <summary>Where the goods are shown, in units from the stand.</summary>
    [Authored] private Vector2 _templateLocalOffset;

    public static event Action<MerchantOffer>? OnGlobalSuccessfulPurchased;

    /// <summary>The first step of a purchase, while the goods are still on the stand.</summary>
    public event Action<MerchantOffer>? OnSuccessfulPurchase;

    /// <summary>The last step of a purchase.</summary>
    public event Action<MerchantOffer>? OnSuccessfulPurchased;

    public event Action<MerchantOffer>? OnLowGoldForPurchase;

    public event Action? OnEmptyTryPurchase;

    /// <summary>The item for sale, if there is one.</summary>
    public Item? Item { get; private set; }

    /// <summary>What the last purchase here took away. Null for a relic.</summary>
    public Item? SoldItem { get; private set; }

    public virtual bool IsEmpty => Item is null;

    public override bool IsDone => CurrentMarketItemState is { IsBought: true };

    protected MarketItemState? CurrentMarketItemState { get; private set; }

    protected LocalizedString? CachedItemTitle { get; private set; }
    protected WorldItem? CurrentItem { get; private set; }

    /// <summary>The name of the currency's sprite in text.</summary>
    protected virtual string Currency => "Gold";

    protected virtual int Funds => Gold.Amount;

    public void AssignItem(Item item, MarketItemState marketItemState)
    {
        Item = item;
        CurrentItem = Display(_itemTemplate, item.Title, marketItemState);
        CurrentItem.AssignItem(item, withVisualEffect: false);
    }

    /// <summary>Leaves the goods on show, for the buyer to take.</summary>
    public virtual void AssignEmpty(LocalizedString previousItemLocalizedTitle, MarketItemState marketItemState)
    {
        Item = null;
        CurrentMarketItemState = marketItemState;
        CachedItemTitle = previousItemLocalizedTitle;
        _priceLabel.VisibleCharacters = 0;
        RaiseDone();
    }

    public void UpdatePriceText()
    {
        if (!IsEmpty)
            _priceLabel.Text = $"{GetItemCurrentPrice()}<sprite name=\"{Currency}\">";
    }

    public virtual int GetItemCurrentPrice() =>
        Item is null ? 0 : Maths.RoundToInt(Item.GoldPrice * Market.PriceMultiplier.Value);

    public override void Interact(InteractableDetector detector)
    {
        if (TryBuyItem())
            Deliver(detector);
    }

    public override void UpdatePanelData(ref InteractablePanelData data)
    {
        if (Item is null)
            Describe(ref data, "", "", style: null);
        else
            Describe(ref data, Item.Description, Item.ConsumptionLabel, Item.Rarity.PanelStyle);
    }

    protected virtual void Pay(int price) => Gold.Amount -= price;

    protected virtual void Deliver(InteractableDetector detector) => HandOver(CurrentItem!, detector);

    protected void Describe(ref InteractablePanelData data, string description, string optional, PanelStyle? style) =>
        data.SetData(
            CachedItemTitle?.Resolve(), description, optional, InteractPrompt, style, isDoneDescription: _soldOut.Resolve());

    /// <summary>Puts goods on show with their price, on the layer where the ship's detector finds the stand instead.</summary>
    protected T Display<T>(T template, LocalizedString title, MarketItemState marketItemState) where T : Component
    {
        CurrentMarketItemState = marketItemState;
        CachedItemTitle = title;
        CurrentItem.OrNull()?.Object.Destroy();
        var shown = Instantiate(template, Transform.TransformPoint(_templateLocalOffset), 0f, Transform);
        shown.Object.Layer = Physics.HiddenLayer;
        UpdatePriceText();
        ShowPriceText();
        return shown;
    }

    private void ShowPriceText() => _priceLabel.VisibleCharacters = int.MaxValue;

    private bool TryBuyItem()
    {
        if (IsEmpty)
        {
            OnEmptyTryPurchase?.Invoke();
            AudioSystem.Instance.Play(_emptyPurchaseSfx);
            return false;
        }

        var price = GetItemCurrentPrice();
        if (Funds < price)
        {
            AudioSystem.Instance.Play(_lowGoldPurchaseSfx);
            OnLowGoldForPurchase?.Invoke(this);
            return false;
        }

        Pay(price);
        SoldItem = Item;
        OnSuccessfulPurchase?.Invoke(this);
        Celebrate(_successfulPurchaseSfx);
        CurrentMarketItemState!.IsBought = true;
        AssignEmpty(CachedItemTitle!, CurrentMarketItemState);
        OnSuccessfulPurchased?.Invoke(this);
        OnGlobalSuccessfulPurchased?.Invoke(this);
        return true;
    }
}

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
    public Item? Item { get; protected set; }

    /// <summary>What the last purchase here took away. Null for a relic.</summary>
    public Item? SoldItem { get; private set; }

    public bool IsEmpty => Item is null;

    public override bool IsDone => CurrentMarketItemState is { IsBought: true };

    protected MarketItemState? CurrentMarketItemState { get; private set; }

    protected LocalizedString? CachedItemTitle { get; private set; }
    protected WorldItem? CurrentItem { get; private set; }

    public void AssignItem(Item item, MarketItemState marketItemState)
    {
        Item = item;
        CurrentItem = Display(_itemTemplate, item.Title, marketItemState);
        CurrentItem.AssignItem(item, withVisualEffect: false);
        UpdatePriceText();
        ShowPriceText();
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

    public virtual void UpdatePriceText()
    {
        if (!IsEmpty)
            WritePrice("Gold");
    }

    public virtual int GetItemCurrentPrice() =>
        Item is null ? 0 : Maths.RoundToInt(Item.GoldPrice * Market.PriceMultiplier.Value);

    public override void Interact(InteractableDetector detector)
    {
        if (TryBuyItem())
            HandOver(CurrentItem!, detector);
    }

    public override void UpdatePanelData(ref InteractablePanelData data)
    {
        if (Item is null)
            Describe(ref data, "", "", style: null, SoldOutText);
        else
            Describe(ref data, Item.Description, Item.ConsumptionLabel, Item.Rarity.PanelStyle, SoldOutText);
    }

    /// <summary>What the panel says of a stand that has sold its goods.</summary>
    protected string SoldOutText => _soldOut.Resolve();

    protected void Describe(
        ref InteractablePanelData data, string description, string optional, PanelStyle? style, string isDoneDescription) =>
        data.SetData(CachedItemTitle?.Resolve(), description, optional, InteractPrompt, style, isDoneDescription: isDoneDescription);

    /// <summary>
    /// Puts goods on show in place of what was shown, on the layer where the ship's detector finds the stand instead.
    /// </summary>
    protected T Display<T>(T template, LocalizedString title, MarketItemState marketItemState) where T : Component
    {
        CurrentMarketItemState = marketItemState;
        CurrentItem.OrNull()?.Object.Destroy();
        CachedItemTitle = title;
        var shown = Instantiate(template, Transform.TransformPoint(_templateLocalOffset), 0f, Transform);
        shown.Object.Layer = Physics.HiddenLayer;
        return shown;
    }

    protected void WritePrice(string currencySprite) =>
        _priceLabel.Text = $"{GetItemCurrentPrice()}<sprite name=\"{currencySprite}\">";

    protected void ShowPriceText() => _priceLabel.VisibleCharacters = int.MaxValue;

    protected void RefuseEmptyPurchase()
    {
        OnEmptyTryPurchase?.Invoke();
        AudioSystem.Instance.Play(_emptyPurchaseSfx);
    }

    protected void RefuseLowFunds()
    {
        AudioSystem.Instance.Play(_lowGoldPurchaseSfx);
        OnLowGoldForPurchase?.Invoke(this);
    }

    /// <summary>What follows the payment: the merchant's thanks, the stand emptied, and the news.</summary>
    protected void CompletePurchase(LocalizedString title)
    {
        OnSuccessfulPurchase?.Invoke(this);
        Celebrate(_successfulPurchaseSfx);
        CurrentMarketItemState!.IsBought = true;
        AssignEmpty(title, CurrentMarketItemState);
        OnSuccessfulPurchased?.Invoke(this);
        OnGlobalSuccessfulPurchased?.Invoke(this);
    }

    private bool TryBuyItem()
    {
        if (IsEmpty)
        {
            RefuseEmptyPurchase();
            return false;
        }

        var price = GetItemCurrentPrice();
        if (Gold.Amount < price)
        {
            RefuseLowFunds();
            return false;
        }

        Gold.Amount -= price;
        SoldItem = Item;
        CompletePurchase(CachedItemTitle!);
        return true;
    }
}

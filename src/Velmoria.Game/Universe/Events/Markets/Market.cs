namespace Velmoria.Cosmos;

/// <summary>A merchant behind a row of stands. A new market draws its goods only when it comes into view.</summary>
public class Market : Component
{
    private const float ViewRadius = 2f;

    private static readonly Item.ConsumptionType[] TypesByStand = Enum.GetValues<Item.ConsumptionType>();

    [Authored] private MiniChatMessage _successfulPurchase = null!;
    [Authored] private MiniChatMessage _tryEmptyPurchase = null!;
    [Authored] private MiniChatMessage _lowGoldFailPurchase = null!;

    /// <summary>A rift market has none.</summary>
    [Authored] private ItemPool? _itemPool;
    [Authored] private MerchantOffer[] _offers = [];

    private Camera _mainCam = null!;
    private Action? _callbackOnItemsLoad;
    private bool _isNew;

    public event Action<Market>? OnAllItemsPurchased;

    /// <summary>Scales every price in gold, in all markets.</summary>
    public static Stat PriceMultiplier { get; private set; } = new(1f);

    [Authored] public Health Merchant { get; private set; } = null!;

    public MarketState State { get; set; } = new();

    public IReadOnlyList<MerchantOffer> Offers => _offers;

    /// <param name="mainCam">A new market draws its goods once this camera's view reaches it.</param>
    /// <param name="callbackOnItemsLoad">Run once, when a new market has drawn its goods.</param>
    public void Initiate(Camera mainCam, bool isNewMarket, Action callbackOnItemsLoad)
    {
        _mainCam = mainCam;
        _callbackOnItemsLoad = callbackOnItemsLoad;
        PriceMultiplier.OnValueModified += ChangePrices;
        Merchant.OnDisposed += Close;
        InitiateItems(isNewMarket);
    }

    public int GetCurrentItemsForSaleAmount() => _isNew ? _offers.Length : State.MarketItemsState.Count(entry => !entry.IsBought);

    protected virtual void InitiateMarketWithNewItems()
    {
        for (var i = 0; i < _offers.Length; i++)
            Stock(_offers[i], ItemsSacks.Instance.PullRandom(_itemPool!.Id, TypesByStand[i % TypesByStand.Length]));
    }

    /// <summary>Puts back the goods of a saved market, stand by stand.</summary>
    protected virtual void RestoreMarketWithPreviousItems()
    {
        foreach (var (offer, entry) in _offers.Zip(State.MarketItemsState))
        {
            if (!RestoreItem(offer, entry))
                Log.Warning($"Missing item with ID {entry.ItemId}");
        }
    }

    protected virtual void Talk(MiniChatMessage message) =>
        MiniChatSystem.Instance.Play(Merchant.Transform, message, Vector2.Zero);

    protected static bool RestoreItem(MerchantOffer offer, MarketItemState entry)
    {
        if (!ItemSystem.Instance.TryGetItem(entry.ItemId, out var item))
            return false;

        if (entry.IsBought)
            offer.AssignEmpty(item.Title, entry);
        else
            offer.AssignItem(item, entry);
        return true;
    }

    protected void Stock(MerchantOffer offer, Item item) =>
        offer.AssignItem(item, State.AddShopItem(item.Id, MarketEntryType.Item));

    protected override void OnFrame()
    {
        if (!_isNew || !EncounterView.Reaches(_mainCam, Transform.Position, ViewRadius))
            return;

        // Cleared first: goods that cannot be drawn fail once, and are not drawn again every frame.
        _isNew = false;
        InitiateMarketWithNewItems();
        _callbackOnItemsLoad?.Invoke();
    }

    // The stands go with the market, and take their handlers along.
    protected override void OnDestroyed() => PriceMultiplier.OnValueModified -= ChangePrices;

    private void InitiateItems(bool isNewMarket)
    {
        foreach (var offer in _offers)
        {
            offer.OnEmptyTryPurchase += EmptyPurchaseTalk;
            offer.OnLowGoldForPurchase += FailedPurchaseTalk;
            offer.OnSuccessfulPurchase += SuccessfulPurchaseTalk;
            offer.OnSuccessfulPurchased += ItemsAmountChange;
        }

        _isNew = isNewMarket;
        if (!isNewMarket)
            RestoreMarketWithPreviousItems();
    }

    private void ItemsAmountChange(MerchantOffer offer)
    {
        if (GetCurrentItemsForSaleAmount() == 0)
            OnAllItemsPurchased?.Invoke(this);
    }

    private void ChangePrices(Stat multiplier)
    {
        foreach (var offer in _offers)
            offer.UpdatePriceText();
    }

    private void SuccessfulPurchaseTalk(MerchantOffer offer) => Talk(_successfulPurchase);

    private void FailedPurchaseTalk(MerchantOffer offer) => Talk(_lowGoldFailPurchase);

    private void EmptyPurchaseTalk() => Talk(_tryEmptyPurchase);

    private void Close(Health merchant) => Object.Destroy();
}

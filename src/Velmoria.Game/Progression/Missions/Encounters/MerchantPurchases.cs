namespace Velmoria.Progression;

/// <summary>Counts purchases at any market.</summary>
public sealed class MerchantPurchases : Mission
{
    /// <summary>Counts only items of the consumption type, and so no relics.</summary>
    [Authored] private bool _hasSpecificConsumption;

    [Authored] private Item.ConsumptionType _consumptionType;

    protected override void Activate() => MerchantOffer.OnGlobalSuccessfulPurchased += Count;

    protected override void Deactivate() => MerchantOffer.OnGlobalSuccessfulPurchased -= Count;

    private void Count(MerchantOffer offer)
    {
        if (!_hasSpecificConsumption || offer.SoldItem?.Consumption == _consumptionType)
            IncrementProgress(1);
    }
}

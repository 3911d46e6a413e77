namespace Velmoria.Progression;

/// <summary>Counts the wishing rifts whose last wish is spent.</summary>
public sealed class WishingSpaceRiftPowerLoss : Mission
{
    protected override void Activate() => WishingSpaceRiftHandler.OnWishingSpaceRiftPowerLoss += Count;

    protected override void Deactivate() => WishingSpaceRiftHandler.OnWishingSpaceRiftPowerLoss -= Count;

    private void Count(WishingSpaceRift rift) => IncrementProgress(1);
}

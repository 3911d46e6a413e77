namespace Velmoria.Progression;

/// <summary>Counts the cosmic rings that are fully charged.</summary>
public sealed class CosmicRingOverload : Mission
{
    protected override void Activate() => CosmicRingHandler.OnCosmicRingCharged += Count;

    protected override void Deactivate() => CosmicRingHandler.OnCosmicRingCharged -= Count;

    private void Count(CosmicRing ring) => IncrementProgress(1);
}

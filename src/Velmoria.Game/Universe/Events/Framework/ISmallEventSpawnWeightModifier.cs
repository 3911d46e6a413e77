namespace Velmoria.Cosmos;

/// <summary>Makes some small events more or less common.</summary>
public interface ISmallEventSpawnWeightModifier
{
    int ModifyWeight(SmallEvent smallEvent, int baseWeight);
}

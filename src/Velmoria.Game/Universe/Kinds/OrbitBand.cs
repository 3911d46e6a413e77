namespace Velmoria.Cosmos;

/// <summary>The climates of a planetary system, from its star outwards.</summary>
public enum OrbitBand
{
    Molten,
    Scorched,
    Warm,
    Habitable,
    Chill,
    Frozen,
    Glacial,
}

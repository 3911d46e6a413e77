namespace Velmoria.Cosmos;

/// <summary>One of the three pools that a planet holds.</summary>
public enum PlanetResourceType
{
    Hp,
    Exp,
    Gold,
}

namespace Velmoria.Engine;

/// <summary>Where particles are born, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>At the origin, in every direction.</summary>
    Point,

    /// <summary>At the radius from the origin, outwards.</summary>
    Circle,

    /// <summary>Up to the radius to either side of the origin, upwards within the spread.</summary>
    Cone,
}

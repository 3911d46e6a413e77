namespace Velmoria.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyType
{
    /// <summary>Its velocity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Its velocity alone. It pushes dynamic bodies and passes through all others.</summary>
    Kinematic,

    /// <summary>Nothing: its velocity is always zero.</summary>
    Static,
}

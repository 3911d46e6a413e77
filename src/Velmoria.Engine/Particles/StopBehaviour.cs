namespace Velmoria.Engine;

/// <summary>What stopping an emitter does to its live particles.</summary>
public enum StopBehaviour
{
    /// <summary>They finish their lives.</summary>
    StopEmitting,

    /// <summary>They vanish.</summary>
    Clear,
}

namespace Velmoria.Engine;

/// <summary>What a <see cref="ScrollView"/> does at the ends of its content.</summary>
public enum ScrollMovement
{
    /// <summary>It gives a little, then springs back.</summary>
    Elastic,
    Clamped,
    Unrestricted,
}

namespace Velmoria.Progression;

/// <summary>How often something turns up, against the others of its sort.</summary>
public abstract class Rarity : Asset
{
    [Authored] public int Weight { get; private set; } = 100;
}

namespace Velmoria.Cosmos;

/// <summary>The shares, from 0 to 1, in which a planet's riches are split. Gold also takes what rounding leaves.</summary>
public sealed class ExplorationResourcesPresence
{
    [Authored] public float Hp { get; private set; }

    [Authored] public float Gold { get; private set; }

    [Authored] public float Exp { get; private set; }
}

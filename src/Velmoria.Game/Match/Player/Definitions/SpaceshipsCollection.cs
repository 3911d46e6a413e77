namespace Velmoria.Match;

/// <summary>The game's ships, in the order of the roster.</summary>
public sealed class SpaceshipsCollection : Asset
{
    [Authored, ShortForm] public List<Spaceship> Spaceships { get; private set; } = [];
}

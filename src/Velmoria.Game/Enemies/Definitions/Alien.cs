namespace Velmoria.Enemies;

/// <summary>A catalogue entry for one kind of alien.</summary>
public sealed class Alien : Asset
{
    [Authored] public string Title { get; private set; } = "";

    [Authored] public Health Template { get; private set; } = null!;

    [Authored] public WaveAlienState BaseState { get; private set; } = null!;

    [Authored] public List<Tag> Tags { get; private set; } = [];
}

namespace Velmoria.Match;

/// <summary>A ship's passive ability, whose level is the ship's cosmic essence.</summary>
public sealed class Trait : Asset
{
    [Authored] public LocalizedString Title { get; private set; } = new();
    [Authored] public Ability Ability { get; private set; } = null!;
}

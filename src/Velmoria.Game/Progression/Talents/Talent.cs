namespace Velmoria.Progression;

/// <summary>An upgrade that can be chosen at a level-up, and again to raise its level.</summary>
public sealed class Talent : Asset
{
    /// <summary>Saves hold it.</summary>
    [Authored] public int Id { get; set; }

    [Authored] public Sprite Icon { get; private set; } = null!;
    [Authored] public LocalizedString Title { get; private set; } = new();
    [Authored] public Ability Ability { get; private set; } = null!;
}

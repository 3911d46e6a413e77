namespace Velmoria.Progression;

/// <summary>The ship's level at which a tier of talents opens.</summary>
public sealed class TalentLevelRequirement : Asset
{
    [Authored] public int Level { get; private set; }
}

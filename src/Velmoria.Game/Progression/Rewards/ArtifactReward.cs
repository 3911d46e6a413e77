namespace Velmoria.Progression;

/// <summary>Levels of one artifact, of which the first unlocks it.</summary>
public sealed class ArtifactReward : Reward
{
    [Authored] private Artifact _artifact = null!;

    public override string Title
    {
        get
        {
            var library = LocalizationLibrary.Instance;
            var suffix = ArtifactSystem.Instance.IsArtifactMaxed(_artifact) ? library.MaxLevelSuffix : library.NextLevelSuffix;
            return $"{_artifact.Title} ({suffix})";
        }
    }

    /// <summary>The artifact as it will be once this has been claimed.</summary>
    public override string Description
    {
        get
        {
            var ability = _artifact.Ability;
            var nextLevel = ArtifactSystem.Instance.GetArtifactEffectiveLevel(_artifact) + 1;
            return ability.DescribeGrowth(Math.Min(nextLevel, ability.MaxEffectiveLevel), nextLevel + 1);
        }
    }

    public override Asset RewardItem => _artifact;

    protected override Sprite ItemIcon => _artifact.Icon;

    public override void Claim(int amount) => ArtifactSystem.Instance.AddArtifactsToCollection(_artifact, amount);
}

/*
 * Claims by adding the full amount to each artifact in turn rather than sharing it out: an amount
 * of 2 gives every artifact 2. RewardItem is null because no single artifact stands for the
 * reward.
 */
namespace Velmoria.Progression;

/// <summary>Levels of every artifact at once.</summary>
public sealed class AllArtifactsReward : Reward
{
    [Authored] private LocalizedString _allArtifactsReward = new();

    public override string Description => _allArtifactsReward.Resolve();

    public override Asset? RewardItem => null;

    public override void Claim(int amount)
    {
        var artifactSystem = ArtifactSystem.Instance;
        foreach (var artifact in artifactSystem.Artifacts)
            artifactSystem.AddArtifactsToCollection(artifact, amount);
    }
}

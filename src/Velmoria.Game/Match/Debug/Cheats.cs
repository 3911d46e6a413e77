/*
 * Gives each debug button a method that hands the work to the system owning that progress. The
 * stage and spaceship cheats also save the stats themselves, after their changes.
 */
namespace Velmoria.Match;

/// <summary>What the buttons of the debug menu do. Only development builds show it.</summary>
public sealed class Cheats : LazyReference<Cheats>
{
    private const int Plenty = 1000;

    public void UnlockAllStages()
    {
        // Assigned rather than added, unlike the gold below, so pressing again changes nothing.
        GameStatsSaveSystem.Data.UnlockedStage = Plenty;
        GameStatsSaveSystem.Save();
    }

    /// <param name="maxUnlockedShips">Also fills their cosmic essence.</param>
    public void UnlockAllSpaceships(bool maxUnlockedShips)
    {
        var roster = SpaceshipSystem.Instance;
        foreach (var spaceship in roster.Spaceships)
        {
            roster.UnlockSpaceship(spaceship);
            if (maxUnlockedShips)
                roster.IncrementSpaceshipLevel(spaceship, SpaceshipState.MaxCosmicEssence);
        }

        // One save after the loop covers the whole roster.
        GameStatsSaveSystem.Save();
    }

    public void MaxAllArtifacts() => ArtifactSystem.Instance.MaxAllArtifacts();

    public void UnlockAllRelics() => RelicSystem.Instance.UnlockAllRelics();

    public void IncreaseGoldOneThousand() => GameSessionResources.Instance.Gold.Amount += Plenty;

    public void IncreaseCosmicOreOneThousand() => CosmicOreHandler.Instance.IncrementCosmicOre(Plenty);

    /// <summary>
    /// Does nothing when the scene holds no MediationAds; the same goes for the interstitial.
    /// </summary>
    public void WatchRewardedAd() => Scene.Find<MediationAds>()?.TryShowRewardedAd(null);

    public void WatchInterstitialAd() => Scene.Find<MediationAds>()?.ShowInterstitialAd();
}

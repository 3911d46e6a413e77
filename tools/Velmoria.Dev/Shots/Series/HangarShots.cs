/*
 * Visits the hangar twice, first with the profile as launched and then with one advanced by code,
 * and goes through the settings pages separately. Panels all pass through TakePanel, which opens
 * one, saves or proofreads it, tries its controls and goes back. Because it returns to the screen
 * it came from, calls to it can follow one another. The later visit has to change the profile
 * before it reloads the game into the loadout screen.
 */
namespace Velmoria.Dev;

/// <summary>The hangar with its panels, the missions and the settings, for a new player and for one some way in.</summary>
internal sealed class HangarShots : IShotSeries
{
    public void Take(ShotStudio studio)
    {
        if (studio.Wants("screen-hangar"))
        {
            TakeFirstVisit(studio);
            TakeLaterVisit(studio);
        }

        if (studio.Wants("screen-settings"))
            TakeSettings(studio);
    }

    private static void TakeFirstVisit(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.Open(studio.Hands, "LoadoutScreen");
        studio.Save("screen-hangar");
        // Presses the third ship in the grid, which this picture expects to be locked.
        studio.Hands.Press(ScenePath.Find("LoadoutScreen/Ships").Transform.Children[2].Object);
        studio.Hands.Wait(0.5);
        studio.Save("screen-hangar-locked");
        TakePanel(studio, "LoadoutScreen/FirstSkill", "screen-hangar-skill");
        TakePanel(studio, "Preview/Stats", "screen-hangar-stats");

        // Pressing a cell changes which ship the two skill buttons describe, so both panels are
        // read again for every ship. These passes give no name and save no pictures.
        foreach (var cell in ScenePath.Find("LoadoutScreen/Ships").Transform.Children)
        {
            studio.Hands.Press(cell.Object);
            studio.Proofread();
            TakePanel(studio, "LoadoutScreen/FirstSkill");
            TakePanel(studio, "LoadoutScreen/SecondSkill");
        }
    }

    private static void TakeLaterVisit(ShotStudio studio)
    {
        studio.LaunchToTitle();
        AdvanceProfile();
        // Reloads straight into the loadout, so that the screen is built from the advanced
        // profile. The reload is followed by another call to Translate before anything is saved.
        GameManager.ReloadGame(GameManager.StartAction.Loadout);
        studio.Hands.Wait(1);
        studio.Translate();
        studio.Save("screen-hangar-later");
        TakePanel(studio, "Artifact1", "screen-hangar-artifacts");
        TakePanel(studio, "Relic1", "screen-hangar-relics");
        TakePanel(studio, "LoadoutScreen/Missions", "screen-hangar-missions");

        // Claimed last, because the rewards appear over the hangar and nothing here closes them.
        RewardSystem.Instance.ClaimRewards([.. Content.All<Reward>().TakeLast(5)]);
        studio.Hands.Wait(0.5);
        studio.Save("screen-hangar-rewards");
    }

    private static void TakeSettings(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.Open(studio.Hands, "SettingsScreen");
        foreach (var page in new[] { "Game", "Display", "Audio" })
        {
            studio.Hands.Press(page + "Tab");
            // Moves the selection down from the tab into the page, so that the picture shows a
            // control selected.
            studio.Hands.Move(MoveDirection.Down);
            studio.Save($"screen-settings-{page.ToLowerInvariant()}");
        }
    }

    /// <summary>Without a name it is only proofread.</summary>
    private static void TakePanel(ShotStudio studio, string button, string? name = null)
    {
        studio.Hands.Press(button);
        studio.Hands.Wait(0.6);
        if (name is null)
            studio.Proofread();
        else
            studio.Save(name);
        // Comes after the save, so the picture shows the panel as it opened and not with its last
        // control selected.
        ProofreadChoices(studio);
        studio.Hands.Back();
        studio.Hands.Wait(0.6);
    }

    /// <summary>Selects each control of the open screen in turn, since many show their details when they are.</summary>
    private static void ProofreadChoices(ShotStudio studio)
    {
        // Works on the screen opened last, so it must run while the panel is still up; unusable
        // controls are passed over.
        foreach (var control in ScreenFlowSystem.Instance.LastUIScreen!.GetAllInChildren<Control>().Where(each => each.IsUsable))
        {
            control.Select();
            studio.Proofread();
        }
    }

    /// <summary>Moves each mission some way along, with the rewards that it has earned by then.</summary>
    private static void AdvanceProfile()
    {
        Cheats.Instance.UnlockAllStages();
        foreach (var (index, mission) in MissionSystem.Instance.Missions.Index())
        {
            // Spreads the missions between nothing and the whole of the last tier's requirement,
            // in tenths. Indices 0, 1, 2 and 3 give 0, 7, 3 and 10 tenths, and the pattern repeats
            // after eleven missions. With a requirement of 50, mission 1 gets 50 * 7 / 10 = 35.
            mission.State.Progress = mission.Tiers[^1].CompleteRequirement * (index * 7 % 11) / 10;
            // Tests the progress just set, so the tiers completed always match it; tiers without a
            // reward item are left out.
            foreach (var tier in mission.Tiers.Where(
                tier => tier.IsCompleted(mission.State.Progress) && tier.Reward.RewardItem is not null))
                MissionSystem.Instance.MissionTierCompleted(mission, tier);
        }

        var (artifacts, relics) = (ArtifactSystem.Instance, RelicSystem.Instance);
        foreach (var artifact in artifacts.Artifacts.Where(each => artifacts.GetArtifactState(each).IsUnlocked).Take(3))
            artifacts.TryEquipArtifact(artifact, withSelection: false);
        // The relics join the collection before the first of them is equipped below.
        foreach (var relic in relics.Relics.Take(3))
            relics.TryAddRelicToCollection(relic);
        relics.TryEquipRelic(relics.Relics[0], withSelection: false);
        SpaceshipSystem.Instance.IncrementSpaceshipLevel(SpaceshipSystem.Instance.ActiveSpaceship, 12);
    }
}

namespace Velmoria.Dev;

/// <summary>
/// Shortcuts that set the running game up, for tests, pictures, benchmarks and profiles. No autopilot uses them.
/// </summary>
public static class Staging
{
    private const int AdultAge = 30;

    public static Player Player => PlayerSystem.Instance.Player;

    /// <summary>Answers the age gate and the terms, and counts the tutorial as seen. Call it before the first frame.</summary>
    public static void SkipIntroductions()
    {
        var consent = Scene.Find<GdprConsentSaveSystem>()!;
        consent.ConsentSave.UserAge = AdultAge;
        consent.ConsentSave.HasAcceptedTermsOfService = true;
        consent.Save();
        GameStatsSaveSystem.Data.GameplayMatches = Math.Max(GameStatsSaveSystem.Data.GameplayMatches, 1);
        GameStatsSaveSystem.Save();
    }

    /// <summary>Unlocks and selects a stage, counted from 1, and a ship, by its id in the content.</summary>
    public static void Choose(int stage, string? ship = null)
    {
        if (ship is not null)
        {
            var spaceship = Content.Load<Spaceship>(ship);
            SpaceshipSystem.Instance.UnlockSpaceship(spaceship);
            SpaceshipSystem.Instance.SetSpaceshipAsActive(spaceship.ID);
        }

        GameStatsSaveSystem.Data.UnlockedStage = Math.Max(GameStatsSaveSystem.Data.UnlockedStage, stage - 1);
        StageSystem.Instance.SetStageAsActive(stage - 1);
    }

    /// <summary>Gives the profile everything at its maximum, and fills all its slots.</summary>
    /// <param name="favourites">Ids of the artifacts and relics to equip before any others.</param>
    public static void CompleteProfile(params string[] favourites)
    {
        var cheats = Cheats.Instance;
        cheats.UnlockAllStages();
        cheats.UnlockAllSpaceships(maxUnlockedShips: true);
        cheats.MaxAllArtifacts();
        cheats.UnlockAllRelics();

        var (artifacts, relics) = (ArtifactSystem.Instance, RelicSystem.Instance);
        var spare = artifacts.Artifacts.Except(artifacts.EquippedArtifacts);
        foreach (var artifact in Ranked(spare).TakeWhile(_ => artifacts.HasFreeSlot))
            artifacts.TryEquipArtifact(artifact, withSelection: false);
        foreach (var relic in Ranked(relics.Relics.Except(relics.EquippedRelics)).TakeWhile(_ => relics.HasFreeSlot))
            relics.TryEquipRelic(relic, withSelection: false);
        GameStatsSaveSystem.Save();

        IEnumerable<T> Ranked<T>(IEnumerable<T> all) where T : Asset =>
            all.OrderByDescending(asset => favourites.Contains(asset.Name));
    }

    /// <summary>Pickups and harvests give no experience, so that no offer of talents stops the game.</summary>
    public static void HoldExperience() => Player.Health.Stats.Fetch(StatAttribute.ExpMultiplier).BaseStat = 0f;

    /// <summary>Begins a run, and waits for its screen.</summary>
    public static void BeginMatch(Hands hands, int stage = 1, string? ship = null)
    {
        Choose(stage, ship);
        GameManager.Instance.BeginNewSession();
        AwaitScreen(hands, "GameplayScreen");
    }

    /// <summary>Goes straight to a primary screen, or opens a panel over the current one.</summary>
    public static void Open(Hands hands, string path)
    {
        var screen = ScenePath.Find(path).Require<UIScreen>();
        if (screen is PrimaryScreen primary)
            ScreenFlowSystem.Instance.TransitionTo(primary, overridePreviousTransition: true);
        else
            ScreenFlowSystem.Instance.TryOpenSectionScreen((SectionScreen)screen);
        AwaitScreen(hands, path);
    }

    /// <summary>Waits until a screen is open and its transition is over.</summary>
    public static void AwaitScreen(Hands hands, string path)
    {
        var screen = ScenePath.Find(path).Require<UIScreen>();
        var curtain = ScenePath.Find("Curtain/Transition").Require<Image>();
        hands.WaitUntil(() => screen.IsOpen && (!curtain.Enabled || curtain.Color.A <= 0f), $"the screen '{path}'");
        hands.Wait(0.2);
    }

    /// <summary>Keeps waves from coming, for as long as a test needs quiet.</summary>
    public static void HoldWaves() => EnemySpawner.Instance.TimeLeftForTheNextWave = 1e6f;

    /// <summary>Makes the ship a practice target: it stays put, hurts nothing and cannot be hurt.</summary>
    public static void PinShip()
    {
        Player.Rb.Type = BodyType.Kinematic;
        Player.Rb.Velocity = Vector2.Zero;
        Player.Shooter.Stop();
        Player.Require<Damager>().CanHitStacks--;
        Player.Health.InvincibilityStacks++;
    }

    public static void PlaceShip(Vector2 position, float rotation = 0f)
    {
        Player.Transform.SetPose(position, rotation);
        Player.Rb.Velocity = Vector2.Zero;
    }
}

namespace Velmoria.Match;

/// <summary>Owns the record of the run: makes it, hands its parts to the run's systems, saves it and restores it.</summary>
public sealed partial class GameSessionSaveSystem : LazyReference<GameSessionSaveSystem>
{
    public const string FileName = "Game Session";

    private static bool _isFileUnusable;

    [Authored] private GameSessionLegacyAdjustmentsHandler _gameSessionLegacyAdjustmentsHandler = null!;
    [Authored] private EntitySpawner _entitySpawner = null!;
    [Authored] private Universe _universe = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private TalentSystem _talentSystem = null!;
    [Authored] private FloatingPointOrigin _floatingPointOrigin = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private ItemsSacks _itemsSacks = null!;
    [Authored] private PickupSystem _pickupSystem = null!;
    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private RelicSystem _relicSystem = null!;
    [Authored] private AllySystem _allySystem = null!;
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private GameSessionTimeCounter _gameSessionTimeCounter = null!;
    [Authored] private GameSessionResources _gameSessionResources = null!;
    [Authored] private GameSessionDamageTracker _damageTracker = null!;

    private int _savedRevivals;

    /// <summary>Raised after each successful write, once the file is on the disk: with a threaded writer, in a later frame.</summary>
    public event Action? OnSessionSaved;

    /// <summary>Raised when a fresh record has taken the place of the last.</summary>
    public event Action? OnRecordReplaced;

    public GameSessionSave Data { get; private set; } = new();

    private static string EncryptionKey => SaveKeys.Instance.GameSession;

    /// <summary>Whether there is a run to continue.</summary>
    public static bool HasSession() => !_isFileUnusable && HasFile();

    public static bool HasFile() => BinarySaveSystem.HasFile(FileName);

    public static void DeletePreviousSession() => BinarySaveSystem.Delete(FileName);

    /// <summary>Gives up any saved run. The file exists again once a wave has been cleared.</summary>
    public void InstallFreshRecord()
    {
        DeletePreviousSession();
        Data = new GameSessionSave { SpaceshipId = _spaceshipSystem.ActiveSpaceship.ID, StageId = _stageSystem.CurrentStage.Id };
        OnRecordReplaced?.Invoke();
    }

    /// <summary>Seeds the fresh record and starts every system of the run from it.</summary>
    public void CreateNewSession()
    {
        _relicSystem.ApplyEquippedRelicsAbilities();
        var seed = Time.TickCount & int.MaxValue;
        Data.UniverseState.Seed = seed;
        _universe.GenerateUniverse(Data.UniverseState);
        Data.TalentsState = new TalentsState(seed);
        Data.CosmicEssenceGained.Clear();
        _talentSystem.Initiate(Data.TalentsState, seed);
        _enemySpawner.Begin(Data.EnemySpawnerState, seed);
        _entitySpawner.Initiate(Data.EntitySpawnerState);
        _damageTracker.Initiate(0);
        InitiateItems(Data);
        _allySystem.Initiate(Data.AllySystemState);
        _artifactSystem.ApplyEquippedArtifactsAbilities();
    }

    /// <summary>An id that is absent or unknown leaves that selection as it is.</summary>
    public void SelectSavedShipAndStage()
    {
        if (Data.SpaceshipId is { } spaceshipId)
            _spaceshipSystem.TrySelect(spaceshipId);
        if (Data.StageId is { } stageId)
            _stageSystem.TrySelect(stageId);
    }

    /// <summary>Restores every system of the run. The ship has already been spawned where it was.</summary>
    public void RestorePreviousSession(GameSessionSave session)
    {
        var player = _playerSystem.Player;
        var seed = session.UniverseState.Seed;
        _relicSystem.ApplyEquippedRelicsAbilities();
        _floatingPointOrigin.DeltaOrigin = session.DeltaOrigin;
        _universe.GenerateUniverse(session.UniverseState);
        _enemySpawner.Begin(session.EnemySpawnerState, seed);
        player.Heat.Level = session.HeatLevel;
        foreach (var (skill, energy) in player.Skills.SkillContainers.Zip(session.SkillsEnergy))
            skill.SetEnergy(energy);

        _entitySpawner.Initiate(session.EntitySpawnerState);
        player.ExperienceLevel.RestoreExp(session.Experience);
        _damageTracker.Initiate(session.TotalDamageDealt);
        _artifactSystem.ApplyEquippedArtifactsAbilities();
        InitiateItems(session);
        _talentSystem.Initiate(session.TalentsState, seed);
        _gameSessionTimeCounter.MatchElapsedSeconds = session.ElapsedSeconds;
        _allySystem.Initiate(session.AllySystemState);
        _gameSessionResources.SetInitialValues(session.Gold);

        // Last, since the abilities above have given their revivals again and changed the maximum hit points.
        session.Revivals = _savedRevivals;
        player.Health.Hp = session.Hp;
    }

    /// <summary>Does nothing unless the ship is alive.</summary>
    public void SaveCurrentSession()
    {
        if (!_playerSystem.IsPlayerSpawned || _playerSystem.Player.Health.IsDead)
            return;

        RecordShip(_playerSystem.Player);
        Data.Version = App.Version;
        Data.Gold = _gameSessionResources.Gold.Amount;
        Data.TotalDamageDealt = _damageTracker.TotalDamageDealt;
        Data.DeltaOrigin = _floatingPointOrigin.DeltaOrigin;
        Data.ElapsedSeconds = _gameSessionTimeCounter.MatchElapsedSeconds;
        _itemSystem.SnapshotActivePickups();
        _itemsSacks.SnapshotItemsLeft();
        _pickupSystem.SnapshotActivePickups();
        _allySystem.SnapshotActiveAllies();
        BinarySaveSystem.SaveInBackground(Data, FileName, EncryptionKey, isSaved =>
        {
            if (!isSaved)
                return;

            _isFileUnusable = false;
            OnSessionSaved?.Invoke();
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Data = BinarySaveSystem.Load<GameSessionSave>(FileName, EncryptionKey, GameSessionCheck.CanBeContinued);
        _isFileUnusable = Data.Version is null;
        _savedRevivals = Data.Revivals;
        _gameSessionLegacyAdjustmentsHandler.ApplyLegacyAdjustments(Data);
    }

    private void InitiateItems(GameSessionSave session)
    {
        _itemSystem.Initiate(session.Inventory, session.ItemSystemState);
        _itemsSacks.Initiate(session.ItemsAmountSnapshots);
        _pickupSystem.Initiate(session.PickupSystemState);
    }

    private void RecordShip(Player player)
    {
        Data.Hp = player.Health.Hp;
        Data.HeatLevel = player.Heat.Level;
        Data.Position = player.Rb.Position;
        Data.Rotation = player.Rb.Rotation;
        Data.Experience = player.ExperienceLevel.Exp;
        Data.SkillsEnergy = [.. player.Skills.SkillContainers.Select(skill => skill.Energy)];
    }
}

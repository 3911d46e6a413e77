namespace Velmoria.Match;

/// <summary>Holds and saves what the player keeps between runs.</summary>
public static class GameStatsSaveSystem
{
    public const string FileName = "Game Stats";

    /// <summary>Raised after each successful write.</summary>
    public static event Action<GameStatsSave>? OnStatsSaved;

    /// <summary>Changed in place, except by <see cref="Import"/>, after which references into it are stale.</summary>
    public static GameStatsSave Data { get; set; } = null!;

    private static string EncryptionKey => SaveKeys.Instance.GameStats;

    [OnLaunch]
    public static void Init()
    {
        Import(BinarySaveSystem.Load<GameStatsSave>(FileName, EncryptionKey));
        Data.Sessions++;
    }

    /// <summary>The record is encoded now and written away from the frame; <see cref="OnStatsSaved"/> follows the write.</summary>
    public static void Save()
    {
        Data.Version = App.Version;
        var saved = Data;
        BinarySaveSystem.SaveInBackground(Data, FileName, EncryptionKey, isSaved =>
        {
            if (isSaved)
                OnStatsSaved?.Invoke(saved);
        });
    }

    public static void Import(GameStatsSave? save)
    {
        Data = save ?? new GameStatsSave();
        Data.Initiate();
    }

    /// <summary>The permanent record.</summary>
    [Saved]
    public sealed class GameStatsSave
    {
        /// <summary>What <see cref="CurrentStageId"/> holds before a stage was ever chosen.</summary>
        public const int NoStage = -100;

        /// <summary>The game's version at the last save.</summary>
        public string? Version { get; set; }

        public SpaceshipsState SpaceshipsState { get; private set; } = new();

        public MissionsState MissionsState { get; private set; } = new();

        public ArtifactsState ArtifactsState { get; private set; } = new();

        public RelicsState RelicsState { get; private set; } = new();

        /// <summary>Over all runs, by tag id.</summary>
        public Dictionary<int, int> EntitiesDefeated { get; private set; } = [];

        /// <summary>Over all runs, by planet kind id.</summary>
        public Dictionary<int, int> PlanetsDepleted { get; private set; } = [];

        public List<string> RedeemedGiftCodes { get; private set; } = [];

        /// <summary>By the mail's title.</summary>
        public Dictionary<string, MailState> Mails { get; private set; } = [];

        /// <summary>The index of the furthest stage that can be played.</summary>
        public int UnlockedStage { get; set; }

        public int CurrentStageId { get; set; } = NoStage;

        /// <summary>This and the three consents are where old versions kept them. Only their transfer reads them.</summary>
        public int UserAge { get; set; } = -1;

        public bool HasAcceptedTermsOfService { get; set; }

        public bool HasAcceptedPersonalizedAds { get; set; }

        public bool HasAcceptedAnalyticsDataCollection { get; set; }

        public bool HasCrossPromotedSteamVersion { get; set; }

        public bool HasPromotedAnotherSteamGame { get; set; }

        /// <summary>Banked from finished runs.</summary>
        public int CosmicOre { get; set; }

        /// <summary>Matches begun, continued ones included.</summary>
        public int GameplayMatches { get; set; }

        /// <summary>Launches of the game.</summary>
        public int Sessions { get; set; }

        /// <summary>Whole seconds, by stage id.</summary>
        public Dictionary<int, int> BestSurvivedTimes { get; private set; } = [];

        /// <summary>Makes whatever an older file lacks.</summary>
        public void Initiate()
        {
            SpaceshipsState ??= new SpaceshipsState();
            MissionsState ??= new MissionsState();
            ArtifactsState ??= new ArtifactsState();
            RelicsState ??= new RelicsState();
            EntitiesDefeated ??= [];
            PlanetsDepleted ??= [];
            RedeemedGiftCodes ??= [];
            Mails ??= [];
            BestSurvivedTimes ??= [];

            // No version wrote a hole in place of a state, and nothing reads one without failing: only damage leaves it.
            DropHoles(SpaceshipsState.States);
            DropHoles(MissionsState.States);
            DropHoles(ArtifactsState.States);
            DropHoles(RelicsState.States);
        }

        private static void DropHoles<TKey, TState>(Dictionary<TKey, TState> states) where TKey : notnull
        {
            foreach (var (key, state) in states.ToList())
            {
                if (state is null)
                    states.Remove(key);
            }
        }
    }
}

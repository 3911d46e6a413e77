namespace Velmoria.Match;

public sealed partial class GameSessionSaveSystem
{
    /// <summary>A run in progress. The systems keep references into it, so it is never replaced during a match.</summary>
    [Saved]
    public sealed class GameSessionSave
    {
        /// <summary>The game's version at the last save; null in a record that was never saved.</summary>
        public string? Version { get; set; }

        public int? SpaceshipId { get; set; }

        public int? StageId { get; set; }

        public float Hp { get; set; }

        public float HeatLevel { get; set; }

        public Vector2 Position { get; set; }

        /// <summary>Degrees.</summary>
        public float Rotation { get; set; }

        /// <summary>All the origin shifts so far.</summary>
        public Vector2 DeltaOrigin { get; set; }

        public int Gold { get; set; }

        public double TotalDamageDealt { get; set; }

        public float Experience { get; set; }

        public float ElapsedSeconds { get; set; }

        public int MatchResumeCount { get; set; }

        /// <summary>Revivals in stock.</summary>
        public int Revivals { get; set; }

        /// <summary>Gathered in this run, and banked at its end.</summary>
        public int CosmicOre { get; set; }

        /// <summary>The match time of the last timed revival, or 0.</summary>
        public float LastRevivalMatchTime { get; set; }

        public List<float> SkillsEnergy { get; set; } = [];

        public Inventory Inventory { get; set; } = new();

        public UniverseState UniverseState { get; set; } = new();

        public EnemySpawnerState EnemySpawnerState { get; set; } = new();

        public TalentsState TalentsState { get; set; } = new(0);

        public ItemsAmountSnapshots ItemsAmountSnapshots { get; set; } = new();

        public AllySystemState AllySystemState { get; set; } = new();

        public EntitySpawnerState EntitySpawnerState { get; set; } = new();

        public PickupSystemState PickupSystemState { get; set; } = new();

        public ItemSystemState ItemSystemState { get; set; } = new();

        /// <summary>By spaceship id.</summary>
        public Dictionary<int, int> CosmicEssenceGained { get; set; } = [];

        /// <summary>Relic ids.</summary>
        public List<int> ObtainedRelics { get; set; } = [];
    }
}

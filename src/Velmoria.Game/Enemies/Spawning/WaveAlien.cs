namespace Velmoria.Enemies;

/// <summary>One alien that a wave is to spawn.</summary>
public sealed class WaveAlien(Health alienToSpawn, AlienWave wave, int rank, float scoreWeight)
{
    /// <summary>The rank that leaves a template its own stats.</summary>
    public const int NotRanked = -1;

    /// <summary>What it costs of the wave's budget.</summary>
    public float ScoreWeight { get; set; } = scoreWeight;

    public bool IsElite { get; set; }

    public int Rank { get; set; } = rank;

    public Health AlienToSpawn { get; } = alienToSpawn;

    public AlienWave Wave { get; } = wave;

    public override string ToString() =>
        $"Health: {AlienToSpawn}, Alien wave: {Wave}, Rank: {Rank}, Weight: {ScoreWeight}, IsElite: {IsElite}";
}

namespace Velmoria.Enemies;

// How a budget becomes a list of aliens.
public sealed partial class EnemySpawner
{
    /// <summary>Each rank is nearly twice as likely as the one below.</summary>
    public static int GetWaveAlienSpawnWeight(int alienIndex) => Maths.CeilToInt(MathF.Pow(1.8f, alienIndex + 1));

    public static float GetWaveAlienScoreWeight(int rank) => 0.75f * rank + 1f;

    /// <summary>Floors a rank to the family's step.</summary>
    public static int GetCorrectWaveAlienRank(AlienWave wave, int index) =>
        wave.RankIncrementStep == 0 ? 0 : index / wave.RankIncrementStep * wave.RankIncrementStep;

    public static WaveAlien GetWaveAlien(AlienWave wave, WeightedSack<int> sack) =>
        GetWaveAlienSpecificRank(wave, GetCorrectWaveAlienRank(wave, sack.GetRandom()));

    public static WaveAlien GetWaveAlienSpecificRank(AlienWave wave, int rank)
    {
        var template = wave.RankedWaveAliens[Math.Min(rank, wave.RankedWaveAliens.Count - 1)].Health;
        return new(template, wave, rank, GetWaveAlienScoreWeight(rank) * wave.WaveScoreWeightMultiplier);
    }

    /// <summary>The highest rank that the stage allows the family now.</summary>
    public int GetCorrectWaveAlienRank(AlienWave wave) => GetCorrectWaveAlienRank(wave, _stageSystem.GetWaveAlienMaxRank());

    public WeightedSack<int> GetWaveAliensIndexesWeightedSack() =>
        GetWaveAliensIndexesWeightedSack(_stageSystem.GetWaveAlienMaxRank());

    /// <summary>The ranks of one wave: by the toss of a coin, all up to the highest, or the highest alone.</summary>
    public WeightedSack<int> GetWaveAliensIndexesWeightedSack(int alienMaxIndex)
    {
        var sack = new WeightedSack<int>();
        for (int index = _rng.NextBool() ? 0 : alienMaxIndex; index <= alienMaxIndex; index++)
            sack.Add(index, GetWaveAlienSpawnWeight(index), 1);
        return sack;
    }

    public List<WaveAlien> GetAliensToSpawn(AlienWave alienWave, float waveScoreMultiplier)
    {
        List<WaveAlien> aliens = [];
        var sack = GetWaveAliensIndexesWeightedSack();
        for (float budget = _stageSystem.GetWaveScore() * waveScoreMultiplier; budget > 0f; budget -= aliens[^1].ScoreWeight)
            aliens.Add(DrawAlien(alienWave, sack));
        return aliens;
    }

    private WaveAlien DrawAlien(AlienWave wave, WeightedSack<int> sack)
    {
        if (_adaptiveAliensSpawnerHandler.TryGetReplacementAlien(out var replacement))
            return new(replacement.Alien, wave, WaveAlien.NotRanked, replacement.SpawnScoreWeight);

        var alien = GetWaveAlien(wave, sack);
        if (RandomUtility.IsProbabilityHit(_stageSystem.GetEliteWaveAlienReplacementRatio()))
        {
            alien.IsElite = true;
            alien.ScoreWeight *= WaveSpawnFeatures.EliteAlienScoreWeightMultiplier;
        }

        return alien;
    }
}

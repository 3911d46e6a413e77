using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Enemies;

/// <summary>The rare aliens that may take any place in any wave.</summary>
public sealed class AdaptiveAliensSpawnerHandler : Component
{
    [Authored] private AdaptiveAlien[] _replacementAliens = [];

    private readonly List<AdaptiveAlien> _spawnableReplacementAliens = [];

    public IReadOnlyList<AdaptiveAlien> ReplacementAliens => _replacementAliens;

    /// <summary>Rolls each entry's chance, and picks one of those that hit.</summary>
    public bool TryGetReplacementAlien([NotNullWhen(true)] out AdaptiveAlien? alien)
    {
        _spawnableReplacementAliens.Clear();
        foreach (var candidate in _replacementAliens)
        {
            if (RandomUtility.IsProbabilityHit(candidate.SpawnChance))
                _spawnableReplacementAliens.Add(candidate);
        }

        int count = _spawnableReplacementAliens.Count;
        alien = count > 0 ? _spawnableReplacementAliens[Rng.Range(0, count)] : null;
        return alien is not null;
    }

    /// <summary>An alien that keeps its template's stats.</summary>
    public sealed class AdaptiveAlien
    {
        [Authored] public Health Alien { get; private set; } = null!;

        /// <summary>From 0 to 1, for each place in a wave.</summary>
        [Authored] public float SpawnChance { get; private set; } = 0.01f;

        /// <summary>What it costs of the wave's budget.</summary>
        [Authored] public float SpawnScoreWeight { get; private set; } = 1f;
    }
}

namespace Velmoria.Enemies;

/// <summary>One wave under way. It is defeated once it has spawned in full and none of its aliens is left.</summary>
public sealed class WaveSpawn(List<WaveAlien> aliensToSpawn, float duration, AlienWaveSource source)
{
    // Made once, so that leaving does not make another.
    private Action<Health>? _removeAlien;

    public List<WaveAlien> AliensToSpawn { get; } = aliensToSpawn;

    /// <summary>The seconds over which the aliens arrive.</summary>
    public float Duration { get; } = duration;

    public AlienWaveSource Source { get; } = source;

    /// <summary>Those still present. Aliens that were held back by the cap never join.</summary>
    public HashSet<Health> SpawnedAliens { get; } = new(aliensToSpawn.Count);

    public void AddAlien(Health alien)
    {
        if (!alien.IsDisposed && SpawnedAliens.Add(alien))
            alien.OnDisposed += _removeAlien ??= RemoveAlien;
    }

    public void RemoveAlien(Health alien)
    {
        SpawnedAliens.Remove(alien);
        alien.OnDisposed -= _removeAlien ??= RemoveAlien;
    }
}

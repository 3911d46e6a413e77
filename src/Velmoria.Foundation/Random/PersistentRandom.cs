namespace Velmoria;

/// <summary>A seeded generator that counts its draws, so that a saved run carries on with the same sequence.</summary>
[Saved]
public sealed class PersistentRandom(int seed)
{
    private int _rolls;
    [NotSaved] private Random _rng = new(seed);

    /// <summary>The draws so far.</summary>
    public int Rolls => _rolls;

    /// <summary>An integer in [min, max).</summary>
    public int Next(int min, int max)
    {
        _rolls++;
        return _rng.Next(min, max);
    }

    /// <summary>Rebuilds the generator and replays the counted draws. Call it after loading, before any draw.</summary>
    public void Update(int seed)
    {
        _rng = new Random(seed);
        for (var i = 0; i < _rolls; i++)
            _rng.Next();
    }
}

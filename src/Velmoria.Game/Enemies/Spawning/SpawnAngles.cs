namespace Velmoria.Enemies;

/// <summary>Deals out spawn angles one by one, and draws a new round whenever the last is used up.</summary>
/// <param name="draw">Given the bounds on the number of angles in a round.</param>
internal sealed class SpawnAngles(Func<int, int, List<float>> draw)
{
    private const int MinSpotsForAngles = 7;
    private const int MaxSpotsForAngles = 9;

    private List<float> _angles = [];
    private int _angleIndex;

    /// <summary>On every side of the ship, however it flies.</summary>
    public static SpawnAngles AllAround() =>
        new((min, max) => EnemySpawner.GetRandomAnglesForAlienSpawns(min, max, Rng.Range(0f, MathF.Tau), MathF.Tau));

    /// <summary>In radians.</summary>
    public float Next()
    {
        if (_angleIndex == _angles.Count)
            (_angles, _angleIndex) = (draw(MinSpotsForAngles, MaxSpotsForAngles), 0);
        return _angles[_angleIndex++];
    }
}

namespace Velmoria.Enemies;

/// <summary>
/// Deals out spawn angles one by one. A round is drawn at once, and the next one as soon as the last angle of a round has been
/// used, so that the ship's heading and the shared random stream are read when the round ends, not when the next alien comes.
/// </summary>
internal sealed class SpawnAngles
{
    private const int MinSpotsForAngles = 7;
    private const int MaxSpotsForAngles = 9;

    private readonly Func<int, int, List<float>> _draw;
    private List<float> _angles;
    private int _angleIndex;

    /// <param name="draw">Given the bounds on the number of angles in a round.</param>
    public SpawnAngles(Func<int, int, List<float>> draw)
    {
        _draw = draw;
        _angles = draw(MinSpotsForAngles, MaxSpotsForAngles);
    }

    /// <summary>In radians.</summary>
    public float Current => _angles[_angleIndex];

    /// <summary>On every side of the ship, however it flies.</summary>
    public static SpawnAngles AllAround() =>
        new((min, max) => EnemySpawner.GetRandomAnglesForAlienSpawns(min, max, Rng.Range(0f, MathF.Tau), MathF.Tau));

    /// <summary>Moves on to the next angle, drawing a new round when this one wraps.</summary>
    public void Advance()
    {
        _angleIndex = (_angleIndex + 1) % _angles.Count;
        if (_angleIndex == 0)
            _angles = _draw(MinSpotsForAngles, MaxSpotsForAngles);
    }
}

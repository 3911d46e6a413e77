namespace Velmoria.Enemies;

/// <summary>Deals out spawn angles one by one, and draws a new round whenever the last is used up.</summary>
internal sealed class SpawnAngles(Func<List<float>> draw)
{
    private List<float> _angles = [];
    private int _angleIndex;

    /// <summary>In radians.</summary>
    public float Next()
    {
        if (_angleIndex == _angles.Count)
            (_angles, _angleIndex) = (draw(), 0);
        return _angles[_angleIndex++];
    }
}

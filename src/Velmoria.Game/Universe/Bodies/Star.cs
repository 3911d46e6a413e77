namespace Velmoria.Cosmos;

/// <summary>The centre of a planetary system. It thins while the ship is inside it.</summary>
public sealed class Star : CelestialObject
{
    /// <summary>Opacity, from 0 to 1.</summary>
    [Authored] private float _alphaOnPlayerReach = 0.5f;

    private PlayerSystem _playerSystem = null!;

    public override void Setup(CelestialObjectKind kind, int seed, int size, int uniqueIndex)
    {
        _playerSystem = PlayerSystem.Instance;
        base.Setup(kind, seed, size, uniqueIndex);
    }

    protected override void SetSurfaceDynamicVisualProperties()
    {
        if (!_playerSystem.IsPlayerSpawned)
            return;

        bool isInside = Vector2.Distance(Rb.Position, _playerSystem.Player.Rb.Position) <= Radius;
        SurfacePropertyBlock.Set(CelestialShaderKeys.Alpha, isInside ? _alphaOnPlayerReach : 1f);
    }
}

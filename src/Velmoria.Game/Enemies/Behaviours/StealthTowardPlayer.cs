namespace Velmoria.Enemies;

/// <summary>Fades an alien out with its distance from the ship. Once it cannot be seen, it cannot be hit either.</summary>
public sealed class StealthTowardPlayer : Component
{
    [Authored] private EntityShaderHandler _entityShaderHandler = null!;

    /// <summary>Units within which it is fully visible.</summary>
    [Authored] private float _distanceToAppear = 0.5f;

    /// <summary>Units from which it is gone.</summary>
    [Authored] private float _distanceToDisappear = 1f;

    private PlayerSystem _playerSystem = null!;
    private int _originalLayer;

    protected override void OnStarted()
    {
        _playerSystem = PlayerSystem.Instance;
        _originalLayer = Object.Layer;
        OnFrame();
        _entityShaderHandler.ManuallySetPropertyBlock();
    }

    protected override void OnFrame()
    {
        float fade = 0f;
        if (_playerSystem.Player is { Health.IsAlive: true, Tr.Position: var ship })
            fade = Maths.InverseLerp(_distanceToAppear, _distanceToDisappear, Vector2.Distance(Transform.Position, ship));

        _entityShaderHandler.SetColor(_entityShaderHandler.DefaultColor.WithAlpha(1f - fade));
        int layer = fade >= 1f ? Physics.HiddenLayer : _originalLayer;
        if (Object.Layer != layer)
            Object.Layer = layer;
    }
}

namespace Velmoria.Presentation;

/// <summary>A recipe for one particle effect, and what it takes over from whoever spawns it.</summary>
public sealed class ParticleSystemSpawnCommand
{
    private const int PoolSize = 1000;

    [Authored] private ParticleEmitter _ps = null!;
    [Authored] private bool _usePool = true;

    /// <summary>The source of the colour and the sorting. Without one, the template's own hold.</summary>
    [Authored] private SpriteRenderer? _sr;

    /// <summary>Degrees.</summary>
    [Authored] private float _angleOffset;

    [Authored] private bool _inheritRenderLayer = true;
    [Authored] private int _sortingOrderOffset = 1;
    [Authored] private bool _inheritScale = true;
    [Authored] private InheritColor _inheritColor = InheritColor.FromRenderer;
    [Authored] private bool _inheritVelocity;
    [Authored] private Movement? _movement;

    /// <summary>Raised before the effect plays.</summary>
    public event Action<ParticleEmitter>? OnParticleSystemSpawned;

    /// <summary>Where the particles' colour comes from.</summary>
    public enum InheritColor
    {
        FromRenderer = 0,
        Specific = 2,
        Nothing = 3,
    }

    [Authored] public Color Specific { get; set; } = Color.White;

    public ParticleEmitter Template => _ps;

    public ParticleEmitter Execute(Transform spawner, Vector2 position, float rotationDegrees)
    {
        var effect = _usePool ? ParticleSystemPoolingSystem.Instance.Pool(_ps, PoolSize) : Scene.Instantiate(_ps);
        effect.Transform.SetPose(position, _angleOffset + rotationDegrees);
        if (_inheritScale)
            effect.Transform.LocalScale = spawner.LocalScale;

        // Every value is written, since a pooled instance still has the last borrower's.
        var sr = _sr.OrNull();
        (effect.SortingLayer, effect.SortingOrder) = _inheritRenderLayer && sr is not null
            ? (sr.SortingLayer, sr.SortingOrder + _sortingOrderOffset)
            : (_ps.SortingLayer, _ps.SortingOrder);
        effect.StartColor = _inheritColor switch
        {
            InheritColor.FromRenderer when sr is not null => sr.Color,
            InheritColor.Specific => Specific,
            _ => _ps.StartColor,
        };
        effect.EmitterVelocity = _inheritVelocity && _movement.Exists() ? _movement.GetVelocity() : _ps.EmitterVelocity;
        OnParticleSystemSpawned?.Invoke(effect);
        effect.Play();
        return effect;
    }

    /// <summary>Spawns at the point of a hit, facing its target.</summary>
    public void Execute(Transform spawner, Hit hit) =>
        Execute(spawner, hit.Point, (hit.TargetHealth.Transform.Position - hit.Point).Heading);
}

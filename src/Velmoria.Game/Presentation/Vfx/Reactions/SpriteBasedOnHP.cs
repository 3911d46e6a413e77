namespace Velmoria.Presentation;

/// <summary>Changes an entity's sprite as it loses hit points.</summary>
public sealed class SpriteBasedOnHP : Component
{
    [Authored] private Health _health = null!;
    [Authored] private SpriteRenderer _sr = null!;

    /// <summary>The last one that fits is shown, so list them from the least damaged on.</summary>
    [Authored] private SpriteWithHP[] _states = [];

    // Made once, so that leaving does not make another.
    private Action<Health>? _show;

    protected override void OnStarted() => _health.OnHpChanged += _show ??= Show;

    protected override void OnDestroyed() => _health.OnHpChanged -= _show ??= Show;

    private void Show(Health health)
    {
        var sprite = _sr.Sprite;
        foreach (var state in _states)
        {
            if (health.HpRatio <= state.ThresholdHPRatio)
                sprite = state.Sprite;
        }

        _sr.Sprite = sprite;
    }

    /// <summary>A sprite for a share of the hit points, from 0 to 1, or less.</summary>
    public sealed record SpriteWithHP([field: Authored] Sprite Sprite, [field: Authored] float ThresholdHPRatio);
}

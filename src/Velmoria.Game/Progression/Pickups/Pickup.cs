namespace Velmoria.Progression;

/// <summary>
/// A small collectible. It flies out from where it was dropped, and ages until a collector hooks it; then it backs away for a
/// moment and homes in. It remembers no position, so an origin shift cannot throw it off.
/// </summary>
public sealed class Pickup : Component
{
    private const float BlinkingTime = 5f;
    private const float DelayBetweenBlinks = 0.2f;

    private static readonly ShaderKey AlphaKey = "_Alpha";

    [Authored] private Renderer[] _renderers = [];

    /// <summary>Units a second, once hooked.</summary>
    [Authored] private float _speed;

    /// <summary>Units that it backs away when hooked.</summary>
    [Authored] private float _retreatDistance;

    /// <summary>Units from its centre at which it touches a collector.</summary>
    [Authored] private float _radius = 0.03f;

    private float _alpha = 1f;
    private float _blinkTimer;
    private PickupCollector? _collector;
    private Vector2 _flightPath;
    private float _flightDuration;
    private float _flightElapsed;
    private Vector2? _retreatLeft;

    /// <summary>Raised however it goes: picked, expired or left behind.</summary>
    public event Action<Pickup>? OnDispose;

    [Authored] public Body Rb { get; private set; } = null!;

    /// <summary>Shows from the moment that it is hooked, or blinks.</summary>
    [Authored] public Color MainColor { get; set; } = Color.White;

    public PickupKind Kind { get; private set; } = null!;
    public int Level { get; set; }
    public bool CanFollow { get; set; }
    public bool IsHooked { get; private set; }

    /// <summary>Picked or disposed, though its object lasts to the end of the frame.</summary>
    public bool IsSpent { get; private set; }

    /// <summary>Seconds.</summary>
    public float TimeLeft { get; private set; }

    public void Initiate(PickupKind kind, float durationBeforeDestruction)
    {
        Kind = kind;
        TimeLeft = durationBeforeDestruction;
    }

    /// <summary>Eases along the path, and can follow a collector from then on.</summary>
    public void FlyOut(Vector2 path, float duration)
    {
        _flightPath = path;
        _flightDuration = MathF.Max(duration, Time.PhysicsStep);
    }

    public void Tick(float elapsedTime)
    {
        if (TimeLeft <= 0f)
        {
            Dispose();
            return;
        }

        if (TimeLeft <= BlinkingTime && (_blinkTimer += elapsedTime) >= DelayBetweenBlinks)
        {
            _blinkTimer = 0f;
            UpdateAlpha(_alpha > 0f ? 0f : 1f);
        }

        TimeLeft -= elapsedTime;
    }

    public void UpdateAlpha(float newAlpha)
    {
        _alpha = newAlpha;
        foreach (var renderer in _renderers)
        {
            if (!renderer.Exists())
            {
                Log.Warning("Null renderer!");
                continue;
            }

            renderer.Values.Set(AlphaKey, _alpha);
            renderer.Values.Set(ShaderKey.Color, MainColor);
        }
    }

    public void Hook(PickupCollector collector)
    {
        _collector = collector;
        if (IsHooked)
            return;

        IsHooked = true;
        UpdateAlpha(1f);
    }

    public bool IsTouching(Collider collider) =>
        Vector2.DistanceSquared(collider.ClosestPoint(Rb.Position), Rb.Position) <= _radius * _radius;

    /// <summary>Gives the effect to the collector that hooked it.</summary>
    public void Pick()
    {
        // First, since the effect may itself collect every pickup in reach.
        IsSpent = true;
        AbilitySystem.Instance.ActivateAbility(_collector?.Transform, Kind.Effect, Level);
        Dispose();
    }

    public void Dispose()
    {
        IsSpent = true;
        OnDispose?.Invoke(this);
        Object.Destroy();
    }

    public void Move(Vector2 newPos) => Rb.Position = newPos;

    protected override void OnPhysicsStep()
    {
        if (_flightElapsed < _flightDuration)
            ContinueFlight();
        else if (CanFollow && _collector.Exists())
            Follow(_collector.Rb.Position);
    }

    private void ContinueFlight()
    {
        var before = Maths.SmoothStep(0f, 1f, _flightElapsed / _flightDuration);
        _flightElapsed += Time.PhysicsStep;
        Move(Rb.Position + _flightPath * (Maths.SmoothStep(0f, 1f, _flightElapsed / _flightDuration) - before));
        CanFollow = _flightElapsed >= _flightDuration;
    }

    private void Follow(Vector2 collector)
    {
        var reach = _speed * Time.PhysicsStep;
        var retreat = _retreatLeft ?? (Rb.Position - collector).Normalized * _retreatDistance;
        var stepBack = retreat.ClampLength(reach);
        _retreatLeft = retreat - stepBack;
        Move(stepBack == Vector2.Zero ? Rb.Position.MoveTowards(collector, reach) : Rb.Position + stepBack);
    }
}

namespace Velmoria.Engine;

/// <summary>
/// Moves and sizes the camera on its object after the live <see cref="VirtualCamera"/>, with blends and shakes.
/// </summary>
[ExecutionOrder(Order)]
public sealed class CameraRig : Component
{
    /// <summary>In the late frame, what shifts the origin comes before this, and what follows the camera comes after.</summary>
    public const int Order = 500;

    [Authored] private Camera _camera = null!;
    [Authored] private BlendRule _defaultBlend = new();
    [Authored] private bool _realTime;

    private View _view;
    private float _blendTime;

    // Where an interrupted blend had got to, relative to the incoming camera so that an origin shift leaves it alone.
    private View? _interrupted;

    /// <summary>The first that covers a change of camera is used in place of the default.</summary>
    [Authored] public List<BlendRule> CustomBlends { get; private set; } = [];

    public VirtualCamera? Live { get; private set; }

    public CameraBlend? ActiveBlend { get; private set; }

    public bool IsBlending => ActiveBlend is not null;

    /// <summary>Goes to the live camera now, ending any blend.</summary>
    public void Cut()
    {
        Live = null;
        ActiveBlend = null;
        Advance(0f);
    }

    protected override void OnEnabled() => Scene.OriginShifted += Shift;

    protected override void OnDisabled() => Scene.OriginShifted -= Shift;

    protected override void OnLateFrame() => Advance(_realTime ? Time.RealDelta : Time.Delta);

    private static VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var candidate in VirtualCamera.Candidates)
        {
            if (foremost is null || candidate.Priority >= foremost.Priority)
                foremost = candidate;
        }

        return foremost;
    }

    private void Shift(Vector2 offset) => _view = _view with { Position = _view.Position + offset };

    private void Advance(float seconds)
    {
        foreach (var candidate in VirtualCamera.Candidates)
            candidate.Track(seconds);

        if (Foremost() is { } foremost && foremost != Live)
            SwitchTo(foremost);
        if (!Live.Exists())
            return;

        _view = Blended(View.Of(Live), seconds);
        _camera.Transform.Position = _view.Position + ImpulseSource.TotalOffset();
        _camera.Size = _view.Size;
    }

    private void SwitchTo(VirtualCamera next)
    {
        if (Live.Exists())
        {
            var previous = Live;
            var rule = CustomBlends.Find(rule => rule.Covers(previous, next)) ?? _defaultBlend;
            _interrupted = IsBlending ? _view with { Position = _view.Position - next.Transform.Position } : null;
            ActiveBlend = new CameraBlend(previous, next, rule.Duration, rule.Ease);
            _blendTime = 0f;
        }

        Live = next;
    }

    private View Blended(View target, float seconds)
    {
        _blendTime += seconds;
        if (ActiveBlend is not { } blend || _blendTime >= blend.Duration)
        {
            ActiveBlend = null;
            return target;
        }

        var from = _interrupted is { } relative
            ? relative with { Position = target.Position + relative.Position }
            : View.Of(blend.From);
        var t = blend.Ease.Apply(_blendTime / blend.Duration);
        return new View(Vector2.Lerp(from.Position, target.Position, t), Maths.Lerp(from.Size, target.Size, t));
    }

    private readonly record struct View(Vector2 Position, float Size)
    {
        public static View Of(VirtualCamera camera) => new(camera.Transform.Position, camera.Size);
    }
}

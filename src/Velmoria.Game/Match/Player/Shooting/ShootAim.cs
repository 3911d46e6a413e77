/*
 * Holds the aim point, the direction and the firing state that aiming code sets through MoveAim,
 * BeginFire and StopFire. Initiate must supply the ship first; until then the reticle is neither
 * recoloured nor moved. Each frame picks the sprite and opacity from physics queries, and the late
 * frame places the object. Show and Hide run a fade whose result is multiplied into that opacity.
 */
namespace Velmoria.Match;

/// <summary>The reticle: where the ship aims, and whether it fires.</summary>
public sealed class ShootAim : LazyReference<ShootAim>
{
    private readonly List<Collider> _underReticle = [];

    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Sprite _normal = null!;

    /// <summary>Shown while something is in the line of fire.</summary>
    [Authored] private Sprite _target = null!;

    /// <summary>Seconds to fade in.</summary>
    [Authored] private float _showTime;

    [Authored] private Easing.Ease _showEase;

    /// <summary>Seconds to fade out.</summary>
    [Authored] private float _hideTime;

    [Authored] private Easing.Ease _hideEase;

    /// <summary>Opacity while the reticle covers a target.</summary>
    [Authored] private float _alphaOnEnemy;

    private Routine? _alphaLerpCo;
    /// <summary>
    /// Kept apart from the transform, which is written from it in the late frame, after the frame's
    /// aiming is done.
    /// </summary>
    private Vector2 _currentPosition;
    private int _isHiddenStacks;
    /// <summary>
    /// Starts at 0, so the reticle stays invisible until a fade raises it.
    /// </summary>
    private float _alphaFromDisappearance;

    public event Action? OnBeginFire;
    public event Action? OnEndFire;

    /// <summary>The layers of what the ship shoots at.</summary>
    [Authored] public LayerSet ShootTargets { get; private set; }

    public Vector2 ShootDirection { get; set; } = Vector2.UnitY;
    public bool IsFiring { get; set; }

    /// <summary>The ship, once it has spawned.</summary>
    public Transform ShootSource { get; private set; } = null!;

    public void Initiate(Transform shootSource) => ShootSource = shootSource;

    public void MoveAim(Vector2 sourcePos, Vector2 newPos)
    {
        _currentPosition = newPos;
        ShootDirection = (newPos - sourcePos).Normalized;
    }

    public void BeginFire()
    {
        // Automatic aiming calls this on every frame with a clear target; the guard raises the
        // event only when firing starts.
        if (IsFiring)
            return;

        IsFiring = true;
        OnBeginFire?.Invoke();
    }

    public void StopFire()
    {
        if (!IsFiring)
            return;

        IsFiring = false;
        OnEndFire?.Invoke();
    }

    /// <summary>Undoes one <see cref="Hide"/>.</summary>
    public void Show()
    {
        // After two calls to Hide the count is 2: the first Show leaves 1 and does nothing, the
        // second reaches 0 and fades in.
        if (--_isHiddenStacks <= 0)
            StartFade(0f, 1f, _showTime, _showEase);
    }

    public void Hide()
    {
        if (_isHiddenStacks++ >= 0)
            StartFade(1f, 0f, _hideTime, _hideEase);
    }

    protected override void OnEnabled() => Scene.OriginShifted += FollowOrigin;

    protected override void OnStarted() => _sr.Color = _sr.Color.WithAlpha(0f);

    protected override void OnFrame()
    {
        if (!ShootSource.Exists())
            return;

        _sr.Sprite = IsTargetInLineOfFire() ? _target : _normal;
        // The two factors combine: an _alphaOnEnemy of 0.5 halfway through a linear fade gives
        // 0.25.
        _sr.Color = _sr.Color.WithAlpha((CoversTarget() ? _alphaOnEnemy : 1f) * _alphaFromDisappearance);
    }

    protected override void OnLateFrame()
    {
        if (ShootSource.Exists())
            Transform.Position = _currentPosition;
    }

    protected override void OnDisabled() => Scene.OriginShifted -= FollowOrigin;

    /// <summary>
    /// Without this, the late frame would put the reticle back at its coordinates from before the
    /// shift. ShootDirection is only a direction and needs no change.
    /// </summary>
    private void FollowOrigin(Vector2 offset) => _currentPosition += offset;

    /// <summary>
    /// The ray has no length limit, so a hit counts only if it lies within the camera's view; a
    /// target beyond the screen leaves the normal sprite.
    /// </summary>
    private bool IsTargetInLineOfFire() =>
        Physics.CastRay(ShootSource.Position, ShootDirection, float.PositiveInfinity, new ContactFilter(ShootTargets)) is { } hit
        && MathUtilities.IsPointInsideRectangle(
            hit.Point, MainCameraReference.CameraTr.Position, MainCameraReference.Camera.GetSize());

    /// <summary>
    /// Only the number of hits matters; the list is there to receive them.
    /// </summary>
    private bool CoversTarget() =>
        Physics.OverlapBox(_currentPosition, _sr.Bounds.Size, 0f, new ContactFilter(ShootTargets), _underReticle) > 0;

    private void StartFade(float from, float to, float time, Easing.Ease ease)
    {
        // Two fades running together would both write the same opacity.
        StopRoutine(_alphaLerpCo);
        _alphaLerpCo = StartRoutine(Fade(from, to, time, ease));
    }

    private IEnumerator Fade(float from, float to, float time, Easing.Ease ease)
    {
        // A fade of no length takes effect at once.
        if (time <= 0f)
            _alphaFromDisappearance = to;

        // Not entered when the time is zero, which also keeps the division below from dividing by
        // zero.
        for (var elapsed = 0f; elapsed < time;)
        {
            yield return null;
            elapsed += Time.Delta;
            _alphaFromDisappearance = Easing.Lerp(from, to, elapsed / time, ease);
        }
    }
}

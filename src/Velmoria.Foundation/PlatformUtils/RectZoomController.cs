/*
 * Turns pinches and wheel movement into a target zoom, eases the content's scale toward it and
 * shifts the content so that the point under the gesture stays put. OnFrame first reads both
 * inputs into _targetZoom, then sets the scroll view's state, then runs Smooth and ApplyZoom until
 * _zoom has settled. While zooming, SuspendScrolling clamps the scroll view and stops its motion;
 * while pinching, SuppressDrag also ends its drag. The drag handlers only remember the current
 * pointer event, from which RestartDrag can resume that drag. Closing the parent screen or
 * disabling the component lifts both holds.
 */
namespace Velmoria;

/// <summary>Zooms a scroll view's content by pinch or wheel, keeping the point under the gesture in place.</summary>
public sealed class RectZoomController : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const int NoTouch = -1;
    private const float ZoomEpsilon = 0.0005f;
    private const float DeadzoneReferenceScreenHeight = 1080f;
    private const float MinPinchDistance = 1f;

    /// <summary>It zooms only while this is open.</summary>
    [Authored] private UIScreen _parentScreenUI = null!;

    /// <summary>Where gestures count.</summary>
    [Authored] private UIRect _zoomArea = null!;

    [Authored] private UIRect _scaledContent = null!;

    /// <summary>The scroll view of this same object.</summary>
    [Authored] private ScrollView? _scrollRect;

    [Authored] private float _minZoom = 0.5f;
    [Authored] private float _maxZoom = 1.5f;

    /// <summary>The power to which the change in the fingers' distance is raised.</summary>
    [Authored] private float _pinchSensitivity = 1f;

    /// <summary>Zoom for each notch.</summary>
    [Authored] private float _scrollWheelSpeed = 0.1f;

    [Authored] private float _scrollWheelNotchSize = Mouse.WheelNotch;

    /// <summary>Pixels, on a screen 1080 high, by which the fingers' distance must change.</summary>
    [Authored] private float _pinchDeadzone = 1.5f;

    /// <summary>Seconds of real time, since the game is paused while a tree or map is open.</summary>
    [Authored] private float _zoomSmoothTime = 0.05f;

    [Authored] private bool _anchorZoomToGesture = true;

    private readonly PointerEvent _endDragStub = new();
    private float _zoom = 1f;
    private float _targetZoom = 1f;
    private float _zoomVelocity;
    private float _lastPinchDistance;
    private int _pinchTouchIdA = NoTouch;
    private int _pinchTouchIdB = NoTouch;
    private bool _pinching;
    private bool _scrollSuspended;
    private ScrollMovement _authoredMovementType;
    /// <summary>
    /// The screen point of the latest gesture. It outlives the gesture, so that the rest of the
    /// easing still centres on it.
    /// </summary>
    private Vector2 _zoomAnchor;
    private bool _hasZoomAnchor;
    private PointerEvent? _dragEventData;
    private bool _isDragging;
    private bool _dragSuppressed;

    /// <summary>
    /// Scales the dead zone with the screen: 1.5 at a height of 2160 gives 3 pixels.
    /// </summary>
    private float EffectivePinchDeadzone => _pinchDeadzone * Math.Max(Screen.Height, 1) / DeadzoneReferenceScreenHeight;

    public void OnBeginDrag(PointerEvent pointer) => (_dragEventData, _isDragging) = (pointer, true);

    public void OnDrag(PointerEvent pointer) => (_dragEventData, _isDragging) = (pointer, true);

    public void OnEndDrag(PointerEvent pointer) => ForgetDrag();

    protected override void OnStarted()
    {
        _zoom = _targetZoom = _scaledContent.LocalScale.X;
        if (_scrollRect is not null && _scrollRect.Object != Object)
            Log.Warning("RectZoomController must share a GameObject with its ScrollRect to keep zoom and drag in sync.");
    }

    protected override void OnDisabled()
    {
        EndPinch();
        SuspendScrolling(false);
        ForgetDrag();
        _dragSuppressed = false;
    }

    protected override void OnFrame()
    {
        if (!_parentScreenUI.IsOpen)
        {
            EndPinch();
            SuspendScrolling(false);
            SuppressDrag(false);
            return;
        }

        // A pinch multiplies the target, while the wheel adds to it. This call also updates
        // _pinching, on which the holds below depend, so it comes first.
        var factor = ReadPinchFactor();
        if (!Maths.Approximately(factor, 1f))
            AimAt(_targetZoom * factor);
        if (ReadWheelDelta() is not 0f and var delta)
            AimAt(_targetZoom + delta);

        var settled = MathF.Abs(_targetZoom - _zoom) <= ZoomEpsilon;
        SuspendScrolling(!settled || _pinching);
        SuppressDrag(_pinching);
        if (!settled)
        {
            Smooth();
            ApplyZoom();
        }
    }

    private void AimAt(float zoom) => _targetZoom = Maths.Clamp(zoom, _minZoom, _maxZoom);

    private void Smooth()
    {
        _zoom = _zoomSmoothTime > 0f
            ? Maths.SmoothDamp(_zoom, _targetZoom, ref _zoomVelocity, _zoomSmoothTime, Time.RealDelta)
            : _targetZoom;
        // Snaps over the last small step, so that the next frame counts as settled unless a
        // gesture moves the target again.
        if (MathF.Abs(_targetZoom - _zoom) <= ZoomEpsilon)
            (_zoom, _zoomVelocity) = (_targetZoom, 0f);
    }

    private float ReadPinchFactor()
    {
        if (FirstTwoTouches() is not var (a, b) || !(IsInZoomArea(a.Position) || IsInZoomArea(b.Position)))
        {
            EndPinch();
            return 1f;
        }

        (_zoomAnchor, _hasZoomAnchor) = ((a.Position + b.Position) / 2f, true);
        var distance = Vector2.Distance(a.Position, b.Position);
        var samePair = (a.Id, b.Id) == (_pinchTouchIdA, _pinchTouchIdB) || (b.Id, a.Id) == (_pinchTouchIdA, _pinchTouchIdB);
        // A new pair, a fresh pinch or fingers almost touching only set the distance to measure
        // from. This avoids a jump in zoom and a division by a distance near zero.
        if (!samePair || !_pinching || distance < MinPinchDistance || _lastPinchDistance < MinPinchDistance)
        {
            (_pinchTouchIdA, _pinchTouchIdB, _lastPinchDistance, _pinching) = (a.Id, b.Id, distance, true);
            return 1f;
        }

        // The stored distance is left alone here, so slow movement adds up: from 200 with a dead
        // zone of 3, 202 does nothing and 203 gives a ratio of 1.015.
        if (MathF.Abs(distance - _lastPinchDistance) < EffectivePinchDeadzone)
            return 1f;

        var ratio = distance / _lastPinchDistance;
        _lastPinchDistance = distance;
        return MathF.Pow(ratio, _pinchSensitivity);
    }

    private static (Touch, Touch)? FirstTwoTouches()
    {
        Touch? first = null;
        foreach (var touch in Input.Touches)
        {
            if (touch.IsInProgress && first is not null)
                return (first.Value, touch);
            if (touch.IsInProgress)
                first = touch;
        }

        return null;
    }

    private float ReadWheelDelta()
    {
        var mouse = Input.Mouse;
        if (mouse.Wheel.Y == 0f || !IsInZoomArea(mouse.Position))
            return 0f;

        (_zoomAnchor, _hasZoomAnchor) = (mouse.Position, true);
        // Limits one frame to a single notch either way; half a notch at a speed of 0.1 adds 0.05.
        return _scrollWheelSpeed * Maths.Clamp(mouse.Wheel.Y / MathF.Max(_scrollWheelNotchSize, 1f), -1f, 1f);
    }

    private bool IsInZoomArea(Vector2 screenPoint) => _zoomArea.ContainsScreenPoint(screenPoint);

    private void ApplyZoom()
    {
        var before = Vector2.Zero;
        // Finds the content's own point under the anchor before the scale changes, so that its
        // drift can be measured afterwards.
        var anchored = _anchorZoomToGesture && _hasZoomAnchor && _scaledContent.TryScreenToLocal(_zoomAnchor, out before);
        _scaledContent.LocalScale = new Vector2(_zoom);
        if (!anchored || !_scaledContent.TryScreenToLocal(_zoomAnchor, out var after))
            return;

        // The drift is in the content's local units, so the new zoom converts it to position
        // units. Going from 1 to 1.25 with the anchor 100 from the pivot, the local point moves
        // from 100 to 80, and the shift is -20 * 1.25 = -25.
        var shift = (after - before) * _zoom * MovableAxes();
        if (shift.LengthSquared() < 1e-10f)
            return;

        _scaledContent.AnchoredPosition += shift;

        // A running drag remembers where the content was, and would put it back.
        if (!_pinching)
            RestartDrag();
    }

    /// <summary>1 for each axis along which the zoomed content can scroll, else 0.</summary>
    private Vector2 MovableAxes()
    {
        // Content 1000 wide at zoom 0.5 in a viewport of 800 overflows by -300, so it is not
        // shifted along that axis.
        var overflow = _scaledContent.Size * _zoom - (_scrollRect?.Viewport ?? _zoomArea).Size;
        return new Vector2(
            overflow.X > 0f && _scrollRect is not { Horizontal: false } ? 1f : 0f,
            overflow.Y > 0f && _scrollRect is not { Vertical: false } ? 1f : 0f);
    }

    private void SuspendScrolling(bool suspend)
    {
        if (_scrollRect is null)
            return;

        // The movement type is saved only on the change to suspended; saving it on each call would
        // record Clamped as the authored one.
        if (suspend && !_scrollSuspended)
            (_authoredMovementType, _scrollRect.Movement) = (_scrollRect.Movement, ScrollMovement.Clamped);
        else if (!suspend && _scrollSuspended)
            _scrollRect.Movement = _authoredMovementType;

        _scrollSuspended = suspend;
        if (suspend)
            _scrollRect.Velocity = Vector2.Zero;
    }

    private void SuppressDrag(bool suppress)
    {
        // The end of drag is sent on each frame of a pinch, but the restart comes once, when the
        // pinch is over.
        if (suppress)
            _scrollRect?.OnEndDrag(_endDragStub);
        else if (_dragSuppressed)
            RestartDrag();
        _dragSuppressed = suppress;
    }

    private void RestartDrag()
    {
        if (_isDragging && _dragEventData is not null)
            _scrollRect?.OnBeginDrag(_dragEventData);
    }

    private void ForgetDrag() => (_dragEventData, _isDragging) = (null, false);

    /// <summary>
    /// The last distance can stay, since the next pinch sets it anew before measuring against it.
    /// </summary>
    private void EndPinch() => (_pinchTouchIdA, _pinchTouchIdB, _pinching) = (NoTouch, NoTouch, false);
}

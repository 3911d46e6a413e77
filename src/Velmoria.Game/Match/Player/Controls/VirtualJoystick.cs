namespace Velmoria.Match;

/// <summary>An on-screen stick that follows one finger. It is shown while touch is in use and nothing has disabled it.</summary>
[ExecutionOrder(Order)]
public sealed class VirtualJoystick : Component
{
    /// <summary>
    /// After the keyboard and gamepad inputs, which it overrides, and before the automatic aim, which yields to it.
    /// </summary>
    public const int Order = -10;

    private const int NoTouchId = -1;

    /// <summary>The base jumps to where the finger lands.</summary>
    [Authored] private bool _dynamicJoystick;

    [Authored] private Canvas _parentCanvas = null!;

    /// <summary>The share of the base's radius within which a new touch does not yet take control.</summary>
    [Authored] private float _stickDeadzoneForFirstContact = 0.1f;

    /// <summary>The knob's travel, in radii of the base.</summary>
    [Authored] private float _visualPointerStretch = 1f;

    [Authored] private bool _limitInputSize = true;

    /// <summary>Where a touch may begin, if that is limited.</summary>
    [Authored] private UIRect _limitInputRect = null!;

    [Authored] private Image _joystickPointer = null!;
    [Authored] private Image _joystickBackground = null!;
    [Authored] private Sprite _joystickPointerNormal = null!;
    [Authored] private Sprite _joystickPointerLighted = null!;

    private bool _initialMovementBarrier;
    private Vector2 _initialJoystickPos;
    private int _currentTouchId = NoTouchId;
    private int _enableStacks = 1;

    /// <summary>A finger has landed outside the dead zone.</summary>
    public event Action<VirtualJoystick>? OnControlStarted;

    /// <summary>Raised on every later frame of a touch, once it has left the dead zone.</summary>
    public event Action<VirtualJoystick>? OnControlHeld;

    public event Action<VirtualJoystick>? OnControlFinished;

    /// <summary>How far the knob is pulled, from 0 to 1. It keeps its last value.</summary>
    public float PullMagnitudeRatio { get; set; }

    /// <summary>From the centre of the base towards the finger, of length 1; zero without a finger.</summary>
    public Vector2 CurrentPointerDirection { get; set; }

    public bool Dynamic
    {
        get => _dynamicJoystick;
        set => _dynamicJoystick = value;
    }

    public int EnableStacks
    {
        get => _enableStacks;
        set
        {
            _enableStacks = value;
            UpdateState();
        }
    }

    private UIRect Base => _joystickBackground.Rect;

    /// <summary>Undoes one <see cref="Disable"/>.</summary>
    public void Enable() => EnableStacks++;

    public void Disable() => EnableStacks--;

    /// <summary>Takes the base's present place as the one to which it returns.</summary>
    public void FetchInitialJoystickPosition() => _initialJoystickPos = Base.AnchoredPosition;

    public void EndControl()
    {
        if (_currentTouchId == NoTouchId)
            return;

        _currentTouchId = NoTouchId;
        CurrentPointerDirection = Vector2.Zero;
        _joystickPointer.Rect.AnchoredPosition = Vector2.Zero;
        _joystickPointer.Sprite = _joystickPointerNormal;
        Base.AnchoredPosition = _initialJoystickPos;
        OnControlFinished?.Invoke(this);
    }

    protected override void OnCreated()
    {
        FetchInitialJoystickPosition();
        if (_parentCanvas.Mode == CanvasMode.Overlay || _parentCanvas.Camera.Exists())
            return;

        Log.Warning($"World camera in canvas {_parentCanvas.Name} is not set; automatically setting the option to main camera.");
        _parentCanvas.Camera = MainCameraReference.Camera;
    }

    protected override void OnFrame()
    {
        if (_currentTouchId == NoTouchId)
            LookForTouch();
        else
            ContinueControl();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            EndControl();
    }

    protected override void OnApplicationFocus(bool hasFocus) => OnApplicationPause(!hasFocus);

    private void UpdateState()
    {
        var isShown = _enableStacks > 0 && Input.Scheme == ControlScheme.Touch;
        if (!isShown)
            EndControl();
        Object.SetActive(isShown);
    }

    private void LookForTouch()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Accepts(touch))
            {
                BeginControl(touch);
                return;
            }
        }
    }

    private bool Accepts(Touch touch) =>
        !UIEvents.IsPointerOverUI(touch.Id) && (!_limitInputSize || _limitInputRect.ContainsScreenPoint(touch.Position));

    private void BeginControl(Touch touch)
    {
        _currentTouchId = touch.Id;
        _initialMovementBarrier = true;
        if (_dynamicJoystick && TryGetOffset(touch.Position, out var offset))
            Base.AnchoredPosition += offset * Base.LocalScale;
        if (TryPull(touch.Position))
            OnControlStarted?.Invoke(this);
    }

    private void ContinueControl()
    {
        Touch? tracked = null;
        foreach (var touch in Input.Touches)
        {
            if (touch.Id == _currentTouchId)
                tracked = touch;
        }

        if (tracked is not { Phase: not TouchPhase.Ended } finger)
            EndControl();
        else if (finger.IsInProgress && TryPull(finger.Position))
            OnControlHeld?.Invoke(this);
    }

    private bool TryGetOffset(Vector2 screenPoint, out Vector2 fromCentre)
    {
        var isOnCanvas = Base.TryScreenToLocal(screenPoint, out var local);
        fromCentre = local - Base.Area.Center;
        return isOnCanvas;
    }

    private bool TryPull(Vector2 screenPoint)
    {
        var half = Base.Size / 2f;
        if (!TryGetOffset(screenPoint, out var offset))
            return false;
        if (_initialMovementBarrier && offset.Length() < _stickDeadzoneForFirstContact * half.X)
            return false;

        _initialMovementBarrier = false;
        CurrentPointerDirection = offset.Normalized;

        var reach = half * _visualPointerStretch;
        var pull = (offset / reach).ClampLength(1f);
        PullMagnitudeRatio = Math.Min(pull.Length(), 1f);
        _joystickPointer.Rect.AnchoredPosition = pull * reach;
        _joystickPointer.Sprite = _joystickPointerLighted;
        return true;
    }
}

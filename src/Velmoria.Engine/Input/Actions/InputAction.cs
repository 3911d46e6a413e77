namespace Velmoria.Engine;

/// <summary>
/// Something that the player can do, whatever the device. While its map is disabled it reads zero. A control that is
/// already held when the map is enabled gives its value, but is not a press.
/// </summary>
public sealed class InputAction : Asset
{
    /// <summary>The controls that drive it. A prompt names the first one of the current scheme.</summary>
    [Authored, ShortForm] private List<InputBinding> _bindings = [];

    private readonly Dictionary<int, InputBinding> _overrides = [];
    private InputBinding? _active;
    private Vector2 _value;
    private bool _isPressed;
    private bool _wasPressed;
    private bool _wasReleased;

    /// <summary>Raised when one of its controls is pressed, or leaves its rest.</summary>
    public event Action? Performed;

    public bool IsEnabled => Map is { IsEnabled: true } && !Input.IsSuspended;

    /// <summary>A direction of length up to 1, a position in screen pixels, or (1, 0) for a held button.</summary>
    public Vector2 Value => IsEnabled ? _value : Vector2.Zero;

    public bool IsPressed => IsEnabled && _isPressed;

    public bool WasPressedThisFrame => IsEnabled && _wasPressed;

    public bool WasReleasedThisFrame => IsEnabled && _wasReleased;

    /// <summary>The scheme of the control that drives it now; null while none does.</summary>
    public ControlScheme? ActiveScheme => IsEnabled ? _active?.Scheme : null;

    /// <summary>What a prompt calls its control on the current device; empty when there is none, as on touch.</summary>
    public string KeyLabel
    {
        get
        {
            for (int i = 0; i < _bindings.Count; i++)
            {
                if (BindingAt(i).Scheme == Input.Scheme)
                    return BindingAt(i).Label;
            }

            return "";
        }
    }

    internal ActionMap? Map { get; set; }

    /// <summary>Replaces one authored binding until the overrides are reset.</summary>
    public void OverrideBinding(int index, InputBinding binding) => _overrides[index] = binding;

    public void ResetBindingOverrides() => _overrides.Clear();

    /// <summary>Reads the devices. Disabled actions do so too, which is how they know a held control from a new press.</summary>
    internal void Sample()
    {
        bool wasAtRest = _active is null;
        bool pressedAnew = ReadBindings();
        _wasPressed = IsEnabled && _active is not null && (pressedAnew || (wasAtRest && !_active.IsPosition));
        _wasReleased = IsEnabled && _isPressed && _active is null;
        _isPressed = _wasPressed || (IsEnabled && _isPressed && _active is not null);
    }

    internal void RaiseEvents()
    {
        if (WasPressedThisFrame)
            Input.Raise(Performed);
    }

    internal void ForgetPress() => _isPressed = _wasPressed = _wasReleased = false;

    private InputBinding BindingAt(int index) => _overrides.GetValueOrDefault(index) ?? _bindings[index];

    /// <summary>Takes the value of the strongest control, and says whether any went down in this frame.</summary>
    private bool ReadBindings()
    {
        bool pressed = false;
        float strongest = 0f;
        _active = null;
        _value = Vector2.Zero;
        for (int i = 0; i < _bindings.Count; i++)
        {
            var binding = BindingAt(i);
            if ((binding.IsPosition && binding.Scheme != Input.Scheme) || binding.Read() is not { } value)
                continue;

            pressed |= binding.WasPressed;
            float strength = binding.IsPosition ? float.MaxValue : value.LengthSquared();
            if (strength > strongest)
                (strongest, _active, _value) = (strength, binding, value);
        }

        return pressed;
    }
}

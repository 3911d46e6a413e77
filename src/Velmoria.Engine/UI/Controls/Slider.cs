namespace Velmoria.Engine;

/// <summary>Picks a number from a range.</summary>
public class Slider : TrackControl
{
    /// <summary>Stretches from the start of its parent to the value.</summary>
    [Authored] private UIRect? _fill;

    /// <summary>Rides along its parent at the value.</summary>
    [Authored] private UIRect? _handle;

    [Authored] private float _min;
    [Authored] private float _max = 1f;
    [Authored] private float _value;

    /// <summary>What a direction key adds. At 0 it is 1 for whole numbers, else a tenth of the range.</summary>
    [Authored] private float _step;

    public event Action<float>? ValueChanged;

    [Authored] public bool WholeNumbers { get; set; }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueSilently(value);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = float.Lerp(_min, _max, value);
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueSilently(float value)
    {
        _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, _min, MathF.Max(_min, _max));
        if (_fill is not null)
            Span(_fill, 0f, NormalizedValue);
        if (_handle is not null)
            Span(_handle, NormalizedValue, NormalizedValue);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            NormalizedValue = FractionAt(pointer, _handle ?? _fill);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (_handle is not null)
            _handle.Pivot = _handle.Pivot.With(Direction, 0.5f);
        SetValueSilently(_value);
    }

    protected override void Step(int steps) => Value += steps * (_step > 0f ? _step : WholeNumbers ? 1f : (_max - _min) / 10f);
}

namespace Velmoria.Engine;

/// <summary>Shows, and moves, the visible part of something longer.</summary>
public class ScrollBar : TrackControl
{
    private const float SmallestHandle = 0.08f;
    private const float KeyStep = 0.1f;

    /// <summary>Stretches over the visible share of its parent.</summary>
    [Authored] private UIRect _handle = null!;

    private float _value;
    private float _size = 0.2f;
    private float _grip;

    public ScrollBar() => Direction = Axis.Vertical;

    public event Action<float>? ValueChanged;

    /// <summary>0 at the left or bottom, 1 at the right or top.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            Show(value, _size);
            if (_value != before)
                ValueChanged?.Invoke(_value);
        }
    }

    private float HandleStart => _value * (1f - _size);

    /// <summary>Places the handle without raising <see cref="ValueChanged"/>.</summary>
    public void Show(float value, float size)
    {
        _value = Math.Clamp(value, 0f, 1f);
        _size = Math.Clamp(size, SmallestHandle, 1f);
        Span(_handle, HandleStart, HandleStart + _size);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _grip = FractionAt(pointer, _handle) - HandleStart;
        if (_grip < 0f || _grip > _size)
        {
            _grip = _size * 0.5f;
            OnDrag(pointer);
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && _size < 1f)
            Value = (FractionAt(pointer, _handle) - _grip) / (1f - _size);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show(_value, _size);
    }

    protected override void Step(int steps) => Value += steps * KeyStep;
}

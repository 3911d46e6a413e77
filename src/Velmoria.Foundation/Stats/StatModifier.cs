using System.Buffers;

namespace Velmoria;

/// <summary>A change to a stat. One modifier can be held by many stats, and they all follow its value.</summary>
public sealed class StatModifier(StatModifier.Kind kind, float value = 0f) : IEquatable<StatModifier>
{
    /// <summary>Values this close count as equal.</summary>
    internal const float Tolerance = 0.001f;

    [Authored] private Kind _kind = kind;
    [Authored] private float _value = value;
    private List<IStatModifierObserver>? _observers;

    public StatModifier() : this(Kind.Flat)
    {
    }

    /// <summary>How a modifier's value acts on a stat.</summary>
    public enum Kind
    {
        /// <summary>Added to the base value.</summary>
        Flat,

        /// <summary>A fraction of the base value; fractions add up.</summary>
        MultiplierAdd,

        /// <summary>A factor on the whole result; factors multiply.</summary>
        MultiplierMultiply,
    }

    public Kind ModifierKind => _kind;

    /// <summary>Setting it notifies every holder, also when nothing changed.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var oldValue = _value;
            _value = value;
            NotifyObservers(oldValue, value);
        }
    }

    public void RegisterObserver(IStatModifierObserver observer) => (_observers ??= []).Add(observer);

    public void UnregisterObserver(IStatModifierObserver observer) => _observers?.Remove(observer);

    public bool Equals(StatModifier? other) =>
        other is not null && other._kind == _kind && _value.ApproximatelyEquals(other._value, Tolerance);

    public override bool Equals(object? obj) => Equals(obj as StatModifier);

    /// <summary>By identity, since the value changes.</summary>
    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => $"Kind: {_kind}, value: {_value}";

    private void NotifyObservers(float oldValue, float newValue)
    {
        if (_observers is not { Count: > 0 and var count })
            return;

        // A handler may add or remove this modifier. The sums stay right if exactly those who held the old value are told.
        var holders = ArrayPool<IStatModifierObserver>.Shared.Rent(count);
        _observers.CopyTo(holders);
        foreach (var holder in holders.AsSpan(0, count))
            holder.OnStatModifierChanged(this, oldValue, newValue);
        ArrayPool<IStatModifierObserver>.Shared.Return(holders, clearArray: true);
    }
}

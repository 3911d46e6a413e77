using System.Globalization;

namespace Velmoria;

/// <summary>A base value under modifiers. It keeps running sums, so reading it is a few arithmetic operations.</summary>
public sealed class Stat(float baseStat) : IStatModifierObserver
{
    [Authored] private float _baseStat = baseStat;
    private List<StatModifier>? _modifiers;
    private float _flatModification;
    private float _multiplierAddModification;
    private float _multiplierMultiplyProduct = 1f;

    // Zero factors are counted and kept out of the product, from which they could not be divided again.
    private int _zeroMultiplierMultiplyCount;

    public Stat() : this(0f)
    {
    }

    /// <summary>Raised whenever the base value or a modifier is set, added or removed.</summary>
    public event Action<Stat>? OnValueModified;

    public float Value => (_baseStat + _flatModification + _baseStat * _multiplierAddModification)
        * (_zeroMultiplierMultiplyCount > 0 ? 0f : _multiplierMultiplyProduct);

    public float BaseStat
    {
        get => _baseStat;
        set
        {
            _baseStat = value;
            OnValueModified?.Invoke(this);
        }
    }

    /// <summary>Content writes a stat as its base value.</summary>
    public static Stat Parse(string text) => new(float.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>Holds the modifier. One that is added twice counts twice.</summary>
    public void AddModifier(StatModifier mod)
    {
        mod.RegisterObserver(this);
        (_modifiers ??= []).Add(mod);
        Apply(mod.ModifierKind, mod.Value);
        OnValueModified?.Invoke(this);
    }

    /// <summary>Lets go of this very modifier or, when it is not held, of the first equal one.</summary>
    public bool RemoveModifier(StatModifier mod)
    {
        if (_modifiers is null || IndexOf(_modifiers, mod) is not (>= 0 and var index))
            return false;

        var held = _modifiers[index];
        _modifiers.RemoveAt(index);
        held.UnregisterObserver(this);
        TakeBack(held.ModifierKind, held.Value);
        OnValueModified?.Invoke(this);
        return true;
    }

    public void OnStatModifierChanged(StatModifier modifier, float oldValue, float newValue)
    {
        if (modifier.ModifierKind == StatModifier.Kind.MultiplierMultiply)
        {
            TakeBack(modifier.ModifierKind, oldValue);
            Apply(modifier.ModifierKind, newValue);
        }
        else
        {
            Apply(modifier.ModifierKind, newValue - oldValue);
        }

        OnValueModified?.Invoke(this);
    }

    public override string ToString() =>
        $"Stat: {Value}, Base Stat: {_baseStat}, Bonus Flat: {_flatModification}, "
        + $"Bonus Multiplier Add: {_multiplierAddModification}, Bonus Multiplier Multiply: {_multiplierMultiplyProduct}, "
        + $"Zero Multiplier Multiply Count: {_zeroMultiplierMultiplyCount}";

    private static int IndexOf(List<StatModifier> modifiers, StatModifier mod)
    {
        for (var i = 0; i < modifiers.Count; i++)
        {
            if (ReferenceEquals(modifiers[i], mod))
                return i;
        }

        return modifiers.IndexOf(mod);
    }

    private static bool IsZero(float factor) => factor.ApproximatelyEquals(0f, StatModifier.Tolerance);

    private void Apply(StatModifier.Kind kind, float value)
    {
        if (kind == StatModifier.Kind.Flat)
            _flatModification += value;
        else if (kind == StatModifier.Kind.MultiplierAdd)
            _multiplierAddModification += value;
        else if (IsZero(value))
            _zeroMultiplierMultiplyCount++;
        else
            _multiplierMultiplyProduct *= value;
    }

    private void TakeBack(StatModifier.Kind kind, float value)
    {
        if (kind != StatModifier.Kind.MultiplierMultiply)
            Apply(kind, -value);
        else if (IsZero(value))
            _zeroMultiplierMultiplyCount--;
        else
            _multiplierMultiplyProduct /= value;
    }
}

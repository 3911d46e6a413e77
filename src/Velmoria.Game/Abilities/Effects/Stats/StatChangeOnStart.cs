namespace Velmoria.Abilities;

/// <summary>Drives one stat of its object along a curve, for as long as the object lasts.</summary>
public sealed class StatChangeOnStart : Component
{
    [Authored] private Stats _stats = null!;
    [Authored] private StatAttribute _statAttribute = StatAttribute.MovementSpeed;
    [Authored] private StatModifier.Kind _kind = StatModifier.Kind.MultiplierAdd;

    /// <summary>The modifier's value by seconds since the start.</summary>
    [Authored] private Curve _changeOvertime = Curve.Constant(0f);

    private StatModifier _statModifier = null!;
    private float _time;

    protected override void OnStarted()
    {
        _statModifier = new StatModifier(_kind, _changeOvertime.Evaluate(0f));
        _stats.Fetch(_statAttribute).AddModifier(_statModifier);
    }

    protected override void OnFrame()
    {
        _time += Time.Delta;
        _statModifier.Value = _changeOvertime.Evaluate(_time);
    }
}

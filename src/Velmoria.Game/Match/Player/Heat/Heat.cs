namespace Velmoria.Match;

/// <summary>The ship's temperature. Stars raise it, it falls by itself, and the ship dies at the threshold.</summary>
public sealed class Heat : Component
{
    [Authored] private Health _health = null!;
    [Authored] private Stats _stats = null!;

    /// <summary>Heat lost per second.</summary>
    [Authored] private float _coolSpeed = 5f;

    [Authored] private float _coolSpeedMultiplierWhenOffHeatSources = 1.5f;

    private Stat _resistance = null!;
    private float _heatLevel;
    private bool _hasReceivedHeatLastFrame;

    /// <summary>Raised on every assignment of the level, changed or not.</summary>
    public event Action<Heat>? OnHeatChanged;

    /// <summary>The level that kills.</summary>
    [Authored] public Stat Threshold { get; private set; } = new(100f);

    public Transform Tr => Transform;
    public float LevelRatio => _heatLevel / Threshold.Value;

    public float Level
    {
        get => _heatLevel;
        set
        {
            _heatLevel = Maths.Clamp(value, 0f, Threshold.Value);
            OnHeatChanged?.Invoke(this);
        }
    }

    /// <summary>A rise is lessened by the ship's heat resistance; a fall is not.</summary>
    public void ModifyHeatLevel(float change)
    {
        if (change > 0f)
            HeatUp(change);
        else
            Level += change;
    }

    public void CoolOff(float cool) => Level -= cool;

    protected override void OnCreated() => _resistance = _stats.Fetch(StatAttribute.HeatResistance);

    protected override void OnPhysicsStep()
    {
        CoolOff(_coolSpeed * Time.PhysicsStep * (_hasReceivedHeatLastFrame ? 1f : _coolSpeedMultiplierWhenOffHeatSources));
        _hasReceivedHeatLastFrame = false;
    }

    private void HeatUp(float heat)
    {
        heat -= _resistance.Value * heat;
        if (heat < 0f)
            return;

        _hasReceivedHeatLastFrame = true;
        Level += heat;
        if (Level >= Threshold.Value)
            _health.Die();
    }
}

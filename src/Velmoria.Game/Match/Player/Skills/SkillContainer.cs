namespace Velmoria.Match;

/// <summary>An equipped skill, with its energy and the charges that the energy makes.</summary>
public sealed class SkillContainer(Skill skill, Transform source)
{
    private float _energy;
    private int _previousCharges;

    /// <summary>Raised on every assignment of the energy, changed or not.</summary>
    public event Action? OnEnergyChange;

    /// <summary>Raised with the energy really gained.</summary>
    public event Action<float>? OnEnergyIncrement;

    /// <summary>Raised with the number of whole charges gained, or lost if negative.</summary>
    public event Action<SkillContainer, int>? OnEnergyChargesChange;

    public event Action<SkillContainer>? OnSkillLaunched;

    public Skill Skill { get; } = skill;
    public int MaxCharges { get; } = skill.MaxCharges;

    /// <summary>The level at which the skill's ability is activated.</summary>
    public int Level { get; set; }

    public float MaxEnergy => Cost * MaxCharges;
    public float EnergyRatioAllStacks => _energy / MaxEnergy;
    public bool IsFullyCharged => EnergyRatioAllStacks >= 1f;

    public float Energy
    {
        get => _energy;
        set => SetEnergy(value);
    }

    /// <summary>Whole charges. Setting it keeps the progress towards the next.</summary>
    public int EnergyCharges
    {
        get => (int)(_energy / Cost);
        set => IncrementEnergy(Cost * (value - EnergyCharges));
    }

    /// <summary>The progress of the charge under way; 1 when all are full.</summary>
    public float EnergyRatioLastCharge
    {
        get => GetEnergyRatioLastCharge();
        set => IncrementEnergyRatioLastCharge(value - EnergyRatioLastCharge);
    }

    private float Cost => Skill.EnergyCost;

    public float GetEnergyRatioLastCharge() => _energy >= MaxEnergy ? 1f : _energy % Cost / Cost;

    public void SetEnergy(float amount)
    {
        _energy = Maths.Clamp(amount, 0f, MaxEnergy);
        OnEnergyChange?.Invoke();

        // Noted before the event, whose handlers may assign the energy again.
        var change = EnergyCharges - _previousCharges;
        _previousCharges += change;
        if (change != 0)
            OnEnergyChargesChange?.Invoke(this, change);
    }

    public void IncrementEnergy(float amount)
    {
        var before = _energy;
        SetEnergy(before + amount);
        if (_energy > before)
            OnEnergyIncrement?.Invoke(_energy - before);
    }

    public void IncrementEnergyRatioLastCharge(float percentage) => IncrementEnergy(Cost * percentage);

    public void FullyCharge() => IncrementEnergy(MaxEnergy);

    /// <summary>Gives a charge to a skill that has none ready.</summary>
    public void RechargeCurrentSkillCharge()
    {
        if (EnergyCharges == 0)
            IncrementEnergy(Cost);
    }

    /// <summary>Spends a charge and activates the skill. The caller checks that one is ready.</summary>
    public void LaunchSkill()
    {
        EnergyCharges--;
        Skill.Activate(source, Level);
        OnSkillLaunched?.Invoke(this);
    }
}

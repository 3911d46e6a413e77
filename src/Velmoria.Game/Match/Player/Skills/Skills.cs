/*
 * Creates a container for each added skill, announces it to the buttons and feeds it energy. Each
 * frame, unless paused, OnFrame passes the elapsed seconds down through RechargeAllSkills to
 * RechargeSkill, which converts them to energy. Other recharges take the same path with their own
 * kind, and the container clamps the result to what it can hold.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Match;

/// <summary>Holds the ship's skills and recharges them.</summary>
public sealed class Skills : Component
{
    private readonly List<SkillContainer> _skillHandlers = [];

    [Authored] private Stats _stats = null!;

    private bool _isChargingSkills = true;

    /// <summary>Raised for each skill added, with the index of its button.</summary>
    public static event Action<SkillContainer, int>? OnSkillBinding;

    /// <summary>What the amount of a recharge measures.</summary>
    public enum SkillChargeKind
    {
        /// <summary>Seconds of recharging.</summary>
        Flat,

        /// <summary>A fraction of one charge.</summary>
        SingleChargePercentage,

        /// <summary>A fraction of all the charges that the skill can hold.</summary>
        AllChargesPercentage,
    }

    public IReadOnlyList<SkillContainer> SkillContainers => _skillHandlers;

    /// <summary>Energy gained per second.</summary>
    public Stat EnergyRecharge { get; private set; } = null!;

    public void AddSkill(Skill skill, int index, bool startFullEnergy)
    {
        var container = new SkillContainer(skill, Transform);
        _skillHandlers.Add(container);
        // Listeners must have the container before it is filled, or they would miss the events of
        // its first charges.
        OnSkillBinding?.Invoke(container, index);
        if (startFullEnergy)
            container.FullyCharge();
    }

    public void RechargeAllSkills(float energyValue, SkillChargeKind kind)
    {
        for (var i = 0; i < _skillHandlers.Count; i++)
            RechargeSkill(i, energyValue, kind);
    }

    /// <summary>
    /// The index is the position in the order of adding, which need not equal the button index
    /// given to AddSkill. An unknown one logs a warning and changes nothing.
    /// </summary>
    public void RechargeSkill(int index, float energyValue, SkillChargeKind kind)
    {
        if (!TryGetSkillContainer(index, out var container))
            return;

        if (kind == SkillChargeKind.Flat)
            container.IncrementEnergy(EnergyRecharge.Value * energyValue);
        else
            container.IncrementEnergyRatioLastCharge(
                energyValue * (kind == SkillChargeKind.AllChargesPercentage ? container.MaxCharges : 1));
    }

    public void ChargeSkillsByElapsedTime() => RechargeAllSkills(Time.Delta, SkillChargeKind.Flat);

    /// <summary>
    /// Stops only the gain over time; direct calls to the recharge methods still add energy.
    /// </summary>
    public void PauseEnergyRecharge() => _isChargingSkills = false;

    public void ResumeEnergyRecharge() => _isChargingSkills = true;

    public bool TryGetSkillContainer(int index, [NotNullWhen(true)] out SkillContainer? container)
    {
        container = index >= 0 && index < _skillHandlers.Count ? _skillHandlers[index] : null;
        if (container is null)
            Log.Warning($"A skill container with index: {index} does not exist!");
        return container is not null;
    }

    protected override void OnCreated() => EnergyRecharge = _stats.Fetch(StatAttribute.EnergyRecharge);

    protected override void OnFrame()
    {
        if (_isChargingSkills)
            ChargeSkillsByElapsedTime();
    }
}

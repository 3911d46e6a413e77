/*
 * Keys the authored and default stat tables and selects number formatting. A member without an
 * entry in Stats.DefaultStats or the authored table starts at 0 with a warning when fetched.
 */
namespace Velmoria;

/// <summary>Names one of an entity's stats.</summary>
public enum StatAttribute
{
    MeleeDamage = 0,
    RangedDamage = 50,
    CriticalChance = 100,
    CriticalDamage = 200,
    AttackSpeed = 300,
    MaxHp = 400,
    Resistance = 500,
    Defense = 510,
    StatusEffectDurationMultiplier = 550,
    MovementSpeed = 600,
    ExpMultiplier = 700,
    HealingBonus = 800,
    EnergyRecharge = 900,
    BlockRate = 1000,
    PickupRadius = 1100,
    HarvestSpeed = 3000,
    HeatResistance = 4000,
}

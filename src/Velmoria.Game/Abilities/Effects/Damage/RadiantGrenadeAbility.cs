/*
 * Activation drops a grenade at the holder's position and hooks its death; the blast is worked out
 * only then. Explode averages the energy ratios of the holder's skills and uses that one number to
 * scale both damage and pixel size.
 */
namespace Velmoria.Abilities;

/// <summary>Drops a grenade whose blast is the larger and stronger the fuller the holder's skills are when it goes off.</summary>
public sealed class RadiantGrenadeAbility : Ability
{
    /// <summary>Explodes when it dies.</summary>
    [Authored] private Health _radiantGrenade = null!;

    [Authored] private Explosion _explosion = null!;

    /// <summary>Times the holder's ranged damage.</summary>
    [Authored] private float _dmgMultiplierOnNoEnergyUsed;

    /// <summary>
    /// Applies at an energy ratio of 1, when the skills are full, despite the name.
    /// </summary>
    [Authored] private float _dmgMultiplierOnMaxEnergyUsed;
    [Authored] private int _pixelSizeOnNoEnergyUsed;
    [Authored] private int _pixelSizeOnMaxEnergyUsed;

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Percent("damage multiplier on no energy", _dmgMultiplierOnNoEnergyUsed)
        .Percent("damage multiplier on max energy", _dmgMultiplierOnMaxEnergyUsed);

    public override void Activate(AbilityLocalData data) =>
        Instantiate(_radiantGrenade, data.Target.Position).OnDeath += grenade => Explode(grenade.Transform.Position, data.Target);

    public float GetDmgMultiplier(float ratio) => Maths.Lerp(_dmgMultiplierOnNoEnergyUsed, _dmgMultiplierOnMaxEnergyUsed, ratio);

    /// <summary>
    /// With sizes of 32 and 64, a ratio of 0.75 gives 56.
    /// </summary>
    public int GetExplosionPixelSize(float ratio) =>
        Maths.RoundToInt(Maths.Lerp(_pixelSizeOnNoEnergyUsed, _pixelSizeOnMaxEnergyUsed, ratio));

    private void Explode(Vector2 position, Transform holder)
    {
        // The grenade can outlive its holder; without a holder or its stats there is no blast.
        if (!holder.Exists() || !holder.TryGet(out Stats? stats))
            return;

        var explosion = Instantiate(_explosion, position);
        if (holder.TryGet(out Skills? skills))
        {
            // Average throws on an empty sequence, so a holder with no skills counts as ratio 0.
            var ratio = skills.SkillContainers.Select(skill => skill.EnergyRatioAllStacks).DefaultIfEmpty().Average();
            explosion.Get<Stats>()?.SnapshotStat(
                StatAttribute.MeleeDamage, stats.Fetch(StatAttribute.RangedDamage), GetDmgMultiplier(ratio));
            explosion.SetPixelSize(GetExplosionPixelSize(ratio));
        }

        // A holder without Skills still gets a blast, with the explosion's own damage and size.
        explosion.Explode();
    }
}

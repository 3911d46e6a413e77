namespace Velmoria.Abilities;

/// <summary>
/// Adds a share of an entity's ranged damage to its melee damage, and keeps up with changes of the ranged damage. A new share
/// counts from the next change.
/// </summary>
public sealed class RammingBuff(Stats stats)
{
    private readonly Stat _meleeDamage = stats.Fetch(StatAttribute.MeleeDamage);
    private readonly Stat _rangedDamage = stats.Fetch(StatAttribute.RangedDamage);
    private readonly StatModifier _buff = new(StatModifier.Kind.Flat);

    public float Ratio { get; set; }

    public void Attach(float ratio)
    {
        Ratio = ratio;
        _meleeDamage.AddModifier(_buff);
        Follow(_rangedDamage);
        _rangedDamage.OnValueModified += Follow;
    }

    public void Detach()
    {
        _meleeDamage.RemoveModifier(_buff);
        _rangedDamage.OnValueModified -= Follow;
    }

    /// <summary>Takes the bonus away until the ranged damage next changes.</summary>
    public void Clear() => _buff.Value = 0f;

    private void Follow(Stat rangedDamage) => _buff.Value = rangedDamage.Value * Ratio;
}

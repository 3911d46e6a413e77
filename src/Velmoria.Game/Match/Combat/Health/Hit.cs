namespace Velmoria.Match;

/// <summary>One blow, passed through every handler on its way from the dealer to the target. Handlers may change it.</summary>
public sealed class Hit(
    SceneObject? owner, SceneObject from, Health targetHealth, Vector2 point, float baseDamage, float critRate, float critDamage)
{
    private readonly float _baseDamage = baseDamage;
    private float _damageMultiplierAdd;

    /// <summary>What the target is to lose; after <see cref="Health.TakeHit"/>, what it lost.</summary>
    public float ResolvedDamage { get; set; }

    public Vector2 Point { get; } = point;

    /// <summary>Who is credited with the hit, such as the ship for its bullet. It may be gone by now.</summary>
    public SceneObject? Owner { get; } = owner;

    /// <summary>What physically dealt the hit.</summary>
    public SceneObject From { get; } = from;

    public Health TargetHealth { get; } = targetHealth;

    public float CritRate { get; set; } = critRate;

    public float CritDamage { get; set; } = critDamage;

    public float FlatDamageAdd { get; init; }

    public bool IsResolved { get; private set; }

    public void Resolve(bool isCritical)
    {
        float damage = FlatDamageAdd + _baseDamage * (1f + _damageMultiplierAdd);
        IsResolved = true;
        ResolvedDamage = MathF.Max(isCritical ? damage * CritDamage : damage, 0f);
    }

    /// <summary>Counts only before <see cref="Resolve"/>.</summary>
    public void AddDamageMultiplier(float add) => _damageMultiplierAdd += add;

    /// <summary>Takes up to that much off the damage, and returns how much it took.</summary>
    public float Absorb(float amount)
    {
        float absorbed = MathF.Min(amount, ResolvedDamage);
        ResolvedDamage -= absorbed;
        return absorbed;
    }

    public void Nullify() => ResolvedDamage = 0f;

    public override string ToString() =>
        $"Hit | Owner: {Owner}, Target: {TargetHealth}, " +
        $"Base: {_baseDamage}, Mult+: {_damageMultiplierAdd}, Flat+: {FlatDamageAdd}, " +
        $"Resolved: {ResolvedDamage}";
}

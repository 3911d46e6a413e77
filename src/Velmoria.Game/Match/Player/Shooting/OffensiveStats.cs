namespace Velmoria.Match;

/// <summary>The offence of a damager: its stats, and a factor on its damage alone.</summary>
public sealed class OffensiveStats
{
    [Authored] private float _localDmgMultiplier = 1f;

    [Authored] public Stats Stats { get; private set; } = null!;

    public float LocalDamageMultiplier
    {
        get => _localDmgMultiplier;
        set => _localDmgMultiplier = value;
    }

    /// <summary>Hits with a share of what the shots of <paramref name="source"/> do now, and on behalf of its owner.</summary>
    public void Inherit(Stats source, float damageMultiplier)
    {
        Shooter.InheritRangedOffensiveStats(Stats, source);
        LocalDamageMultiplier = damageMultiplier;
    }
}

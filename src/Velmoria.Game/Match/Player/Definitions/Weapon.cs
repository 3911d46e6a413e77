namespace Velmoria.Match;

/// <summary>A main firing pattern, and others that fire alongside it on timers of their own.</summary>
public sealed class Weapon : Asset
{
    [Authored] public WeaponPattern WeaponPattern { get; private set; } = new();
    [Authored] public List<OffsetWeaponPattern> OffsetWeaponPatterns { get; private set; } = [];

    /// <summary>Bullets per second for each unit of attack speed.</summary>
    public float GetBulletFrequency() =>
        WeaponPattern.GetBulletFrequency() + OffsetWeaponPatterns.Sum(pattern => pattern.GetBulletFrequency());
}

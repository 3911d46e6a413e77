namespace Velmoria.Match;

/// <summary>What one shot of a weapon is made of, and how often it leaves.</summary>
public class WeaponPattern
{
    /// <summary>Plays <see cref="FormationNode"/> in place of the fan of bullets.</summary>
    [Authored] public bool CustomFormation { get; private set; }

    /// <summary>A fraction carries over to the next shot.</summary>
    [Authored] public float BulletsPerShoot { get; private set; } = 1f;

    /// <summary>The whole width of the fan.</summary>
    [Authored] public float SpreadDegrees { get; private set; }

    [Authored] public FormationNode? FormationNode { get; private set; }

    /// <summary>The whole width of a shot's random error.</summary>
    [Authored] public float InaccuracyDegrees { get; private set; }

    /// <summary>Shots per second for each unit of attack speed.</summary>
    [Authored] public float ShootFrequency { get; private set; } = 1f;

    /// <summary>The wait before the first shot of a burst, as a number of intervals between shots.</summary>
    [Authored] public float ShootDelay { get; private set; }

    [Authored] public Sound? ShootSound { get; private set; }

    /// <summary>The bullets of one shot take these in turn.</summary>
    [Authored] public List<CustomBullet> Bullets { get; private set; } = [];

    public float GetBulletFrequency() => BulletsPerShoot * ShootFrequency;
}

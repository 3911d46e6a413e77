namespace Velmoria.Abilities;

/// <summary>The design of a laser that strikes an enemy from above the view.</summary>
public sealed class LaserFromBeyond : InertAbility
{
    [Authored] public LaserController? Laser { get; private set; }
    [Authored] public Filter? Filter { get; private set; }

    /// <summary>The laser's share of the ship's ranged damage.</summary>
    [Authored] public float LocalDmgMultiplier { get; private set; }

    /// <summary>Seconds.</summary>
    [Authored] public float LaserDuration { get; private set; } = 0.05f;

    [Authored] public bool HitOnlyOneTarget { get; private set; } = true;
    [Authored] public Sound? LaunchSound { get; private set; }

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("local damage multiplier", LocalDmgMultiplier);
}

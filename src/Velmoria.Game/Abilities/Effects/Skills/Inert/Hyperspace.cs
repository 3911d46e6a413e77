namespace Velmoria.Abilities;

/// <summary>The design of a jump to a random free place nearby, which hurts what is around the ship.</summary>
public sealed class Hyperspace : InertAbility
{
    /// <summary>Units.</summary>
    [Authored] public float MinRadius { get; private set; }

    /// <summary>Units.</summary>
    [Authored] public float MaxRadius { get; private set; }

    /// <summary>A share of the ship's ranged damage.</summary>
    [Authored] public LevelFloat PlayerDmgRatio { get; private set; } = new(0f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] public float InvincibilityDuration { get; private set; }

    [Authored] public LayerSet HitMask { get; private set; }
    [Authored] public LayerSet ObstacleMask { get; private set; }

    /// <summary>Units.</summary>
    [Authored] public float HitRadius { get; private set; }

    [Authored] public Material? InvincibilityMat { get; private set; }
    [Authored] public Sound? TeleportSFX { get; private set; }

    /// <summary>Left where the ship was.</summary>
    [Authored] public SpriteRendererAnimator? Fracture { get; private set; }

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Number("max radius", MaxRadius)
        .Percent("damage ratio", PlayerDmgRatio.Get(level));
}

namespace Velmoria.Abilities;

/// <summary>The design of a return to where, and how, the ship was some seconds ago.</summary>
public sealed class Dejavu : InertAbility
{
    /// <summary>Trails the ship, showing the state to which it would return.</summary>
    [Authored] public Health? DejavuGhost { get; private set; }

    [Authored] public ParticleEmitter? DejavuPS { get; private set; }
    [Authored] public Sound? Sfx { get; private set; }

    /// <summary>Seconds.</summary>
    [Authored] public float TimeLapse { get; private set; }

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams().Seconds("time lapse", TimeLapse);
}

/*
 * Switches the countdown on while active; a deactivation during scene unload leaves it alone, as
 * it may already be gone.
 */
namespace Velmoria.Abilities;

/// <summary>Shows the countdown to the next wave.</summary>
public sealed class NextAlienWaveCountdownEnabler : Ability
{
    public override void Activate(AbilityLocalData data) => NextWaveCountdown.Instance.Enable();

    public override void Deactivate(AbilityLocalData data)
    {
        if (!Scene.IsUnloading)
            NextWaveCountdown.Instance.Disable();
    }
}

namespace Velmoria.Abilities;

/// <summary>Runs the ability that sends comets across the sky, which another may stand in for.</summary>
public sealed class CometSpawner : Component
{
    [Authored] private AbilitySystem _abilitySystem = null!;

    private bool _isRunning;

    [Authored] public Ability TriggeredAbility { get; private set; } = null!;

    public void SwapAbility(Ability ability)
    {
        _abilitySystem.DeactivateAbility(Transform, TriggeredAbility);
        TriggeredAbility = ability;
        Run();
    }

    protected override void OnStarted()
    {
        // A run that begins with the scene can swap the ability before this.
        if (!_isRunning)
            Run();
    }

    private void Run()
    {
        _isRunning = true;
        _abilitySystem.ActivateAbility(Transform, TriggeredAbility, Ability.BaseLevel);
    }
}

namespace Velmoria.Abilities;

/// <summary>Stops the holder's gun while it lasts, or lifts one stop that something else has put on it.</summary>
public sealed class ChangeShooterState : Ability
{
    [Authored] private bool _disableShooting = true;

    public override void Activate(AbilityLocalData data) => Switch(data.Target, stop: _disableShooting);

    public override void Deactivate(AbilityLocalData data) => Switch(data.Target, stop: !_disableShooting);

    private static void Switch(Transform holder, bool stop)
    {
        if (stop)
            holder.Get<Shooter>()?.Stop();
        else
            holder.Get<Shooter>()?.Resume();
    }
}

namespace Velmoria.Abilities;

/// <summary>Stops the holder's gun while it lasts, or lifts one stop that something else has put on it.</summary>
public sealed class ChangeShooterState : Ability<ChangeShooterStateLocalData>
{
    [Authored] private bool _disableShooting = true;

    public override ChangeShooterStateLocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(ChangeShooterStateLocalData data) => data.Switch(stop: _disableShooting);

    protected override void Deactivate(ChangeShooterStateLocalData data) => data.Switch(stop: !_disableShooting);
}

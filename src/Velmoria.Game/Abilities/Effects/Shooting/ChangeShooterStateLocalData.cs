namespace Velmoria.Abilities;

/// <summary>The gun that <see cref="ChangeShooterState"/> stops or frees on one holder, if the holder has one.</summary>
public sealed class ChangeShooterStateLocalData(ChangeShooterState ability, Transform target, int level)
    : AbilityLocalData(ability, target, level)
{
    private readonly Shooter? _shooter = target.Get<Shooter>();

    /// <summary>Puts one stop on the gun, or takes one away.</summary>
    public void Switch(bool stop)
    {
        if (stop)
            _shooter?.Stop();
        else
            _shooter?.Resume();
    }
}

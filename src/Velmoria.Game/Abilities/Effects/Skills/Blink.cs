namespace Velmoria.Abilities;

/// <summary>Moves the target straight ahead in an instant, and can set off another ability where it arrives.</summary>
public sealed class Blink : Ability
{
    /// <summary>Units.</summary>
    [Authored] private LevelFloat _distance = new(1.5f, 0f);

    [Authored] private Ability? _afterTeleportAbility;

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Number("distance", _distance.Get(level));

    public override void Activate(AbilityLocalData data)
    {
        data.Target.Position += data.Target.Up * _distance.Get(data.Level);
        if (_afterTeleportAbility is not null)
            data.Trigger(_afterTeleportAbility);
    }
}

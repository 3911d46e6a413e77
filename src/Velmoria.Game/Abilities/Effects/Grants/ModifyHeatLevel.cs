namespace Velmoria.Abilities;

/// <summary>Heats the holder, which can kill it, or cools it.</summary>
public sealed class ModifyHeatLevel : Ability
{
    /// <summary>Negative cools.</summary>
    [Authored] private LevelFloat _changeInHeat;

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Number("heat", _changeInHeat.Get(level));

    public override void Activate(AbilityLocalData data) =>
        data.Target.Get<Heat>()?.ModifyHeatLevel(_changeInHeat.Get(data.Level));
}

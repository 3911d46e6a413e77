namespace Velmoria.Abilities;

/// <summary>Hooks every pickup within a radius of the holder.</summary>
public sealed class PickupPull : Ability
{
    /// <summary>Units.</summary>
    [Authored] private LevelFloat _radius = new(2f, 0f);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Number("radius", _radius.Get(level));

    public override void Activate(AbilityLocalData data) =>
        data.Target.Get<PickupCollector>()?.CollectNearbyPickups(_radius.Get(data.Level));
}

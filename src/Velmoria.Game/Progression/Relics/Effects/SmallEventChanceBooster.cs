namespace Velmoria.Progression;

/// <summary>Makes one small event more likely than the others.</summary>
public sealed class SmallEventChanceBooster : RelicEffect, ISmallEventSpawnWeightModifier
{
    [Authored] private SmallEvent _targetEvent = null!;

    /// <summary>The factor on the event's spawn weight.</summary>
    [Authored] private float _multiplier = 2f;

    public override void Apply(RelicContext context) => SmallEventSpawnWeightSystem.Register(this);

    public override DescriptionParams GetDescriptionParameters() =>
        new DescriptionParams().Percent("multiplier", _multiplier - 1f);

    public int ModifyWeight(SmallEvent smallEvent, int baseWeight) =>
        smallEvent == _targetEvent ? Maths.RoundToInt(_multiplier * baseWeight) : baseWeight;
}

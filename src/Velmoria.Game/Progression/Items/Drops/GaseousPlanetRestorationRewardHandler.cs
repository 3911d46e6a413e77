namespace Velmoria.Progression;

/// <summary>Rewards restored gas planets.</summary>
public sealed class GaseousPlanetRestorationRewardHandler : RestorationRewardHandler<GaseousPlanetRestorationRewardHandler>
{
    protected override Planet.Type RewardedType => Planet.Type.Gaseous;
}

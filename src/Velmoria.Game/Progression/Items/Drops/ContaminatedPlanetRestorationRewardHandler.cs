namespace Velmoria.Progression;

/// <summary>Rewards cleansed planets with the regular solids.</summary>
public sealed class ContaminatedPlanetRestorationRewardHandler
    : RestorationRewardHandler<ContaminatedPlanetRestorationRewardHandler>
{
    /// <summary>The last solid of a set has been given.</summary>
    public event Action? OnAllShapesObtained;

    protected override Planet.Type RewardedType => Planet.Type.Contaminated;

    protected override void OnSetCompleted() => OnAllShapesObtained?.Invoke();
}

namespace Velmoria.Progression;

/// <summary>Counts the times that contaminated planets have given up all five regular solids in one run.</summary>
public sealed class AllSolidFiguresObtained : Mission
{
    private ContaminatedPlanetRestorationRewardHandler _contaminatedPlanetRestorationRewardHandler = null!;

    protected override void Activate()
    {
        _contaminatedPlanetRestorationRewardHandler = ContaminatedPlanetRestorationRewardHandler.Instance;
        _contaminatedPlanetRestorationRewardHandler.OnAllShapesObtained += Count;
    }

    protected override void Deactivate() => _contaminatedPlanetRestorationRewardHandler.OnAllShapesObtained -= Count;

    private void Count() => IncrementProgress(1);
}

namespace Velmoria.Presentation;

/// <summary>Says how many of the kinds of planet the player has ever harvested.</summary>
public sealed class HarvestedPlanetsCounter : Component
{
    [Authored] private Universe _universe = null!;

    /// <summary>Its text has the variables "count" and "total".</summary>
    [Authored] private LocalizedLabel _label = null!;

    protected override void OnStarted()
    {
        var kinds = _universe.CelestialObjectLibrary.PlanetKinds;
        var harvested = kinds.Select(kind => kind.Id).Distinct().Count(GameStatsSaveSystem.Data.PlanetsDepleted.ContainsKey);
        _label.Text.Set("count", harvested);
        _label.Text.Set("total", kinds.Count);
        _label.RefreshText();
    }
}

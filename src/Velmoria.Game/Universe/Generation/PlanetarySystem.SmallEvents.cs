namespace Velmoria.Cosmos;

// The small events, placed where the layout says.
public sealed partial class PlanetarySystem
{
    private readonly List<SmallEventHandler> _currentSmallEventHandlers = [];

    public IReadOnlyList<SmallEventHandler> SmallEventHandlers => _currentSmallEventHandlers;

    /// <summary>Unless the system has no gaps or there are no events: a handler for each event, placed or not, in their order.</summary>
    private void PlaceSmallEvents(PlanetarySystemLayout layout)
    {
        if (!layout.HasSmallEventPass)
            return;

        foreach (var (smallEvent, _) in _universe.AvailableSmallEventsWithDetails)
            _currentSmallEventHandlers.Add(smallEvent.CreateEventHandler(Transform, State, _universeConfiguration));
        foreach (var (eventIndex, uniqueIndex, rng, place) in layout.SmallEventPlaces)
            _currentSmallEventHandlers[eventIndex].GenerateSpawnData(uniqueIndex, rng, place);
    }
}

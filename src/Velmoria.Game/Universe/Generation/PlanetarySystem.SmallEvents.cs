namespace Velmoria.Cosmos;

// The last part of the layout: which small events stand where in the gaps between the rings.
public sealed partial class PlanetarySystem
{
    private const int ExtraPlacesPerKindOfEvent = 3;

    /// <summary>The share of the places that superimposed events divide among themselves.</summary>
    private const float SuperimposedShare = 0.3f;

    /// <summary>Each orbit has this much more of the first one's share than the orbit before.</summary>
    private const float ShareIncrementPerOrbit = 0.2f;

    private readonly List<SmallEventHandler> _currentSmallEventHandlers = [];

    public IReadOnlyList<SmallEventHandler> SmallEventHandlers => _currentSmallEventHandlers;

    private static int[] SplitAmongOrbits(int amount, int orbits)
    {
        var shares = MathUtilities.SplitIntoIncrementingChunks(amount, orbits, ShareIncrementPerOrbit);
        var counts = new int[orbits];
        float fractions = 0f;
        for (int i = 0; i < orbits; i++)
        {
            counts[i] = (int)shares[i];
            fractions += shares[i] - counts[i];
        }

        counts[^1] += Maths.RoundToInt(fractions);
        return counts;
    }

    private void GenerateSmallEvents(List<float> orbits)
    {
        int kinds = _universe.AvailableSmallEventsWithDetails.Count;
        if (kinds == 0 || orbits.Count == 0)
            return;

        int amount = _universeConfiguration.BaseAmountOfSmallEventsPerPlanetarySystem + ExtraPlacesPerKindOfEvent * kinds;
        var chosen = new Queue<SmallEventHandler>(ChooseSmallEvents(amount));
        var counts = SplitAmongOrbits(amount, orbits.Count);
        float angle = _rng.NextFloat(0f, MathF.Tau);
        for (int orbit = 0; orbit < orbits.Count; orbit++)
        {
            for (int i = 0; i < counts[orbit] && chosen.TryDequeue(out var handler); i++)
            {
                float inset = _rng.NextFloat(-1f, 0f);
                angle += MathF.Tau / counts[orbit];
                var place = MathUtilities.GetPointOnSquare(angle, 2f * orbits[orbit] + inset);
                handler.GenerateSpawnData(_uniqueIndexCounter.GetUniqueIndex(), new Random(_rng.Next()), place);
            }
        }
    }

    /// <summary>The obligatory events, topped up by chance, in a random order.</summary>
    private IList<SmallEventHandler> ChooseSmallEvents(int amount)
    {
        var sack = new WeightedSack<SmallEventHandler>(_rng);
        List<SmallEventHandler> chosen = [];
        List<SmallEventHandler> superimposed = [];
        foreach (var (smallEvent, isSuperimposed) in _universe.AvailableSmallEventsWithDetails)
        {
            var handler = smallEvent.CreateEventHandler(Transform, State, _universeConfiguration);
            _currentSmallEventHandlers.Add(handler);
            sack.Add(handler, isSuperimposed ? 1 : SmallEventSpawnWeightSystem.GetEffectiveWeight(smallEvent), 1);
            if (isSuperimposed)
                superimposed.Add(handler);
            else
                chosen.AddRange(Enumerable.Repeat(handler, smallEvent.MinAmountPerPlanetarySystem));
        }

        foreach (var handler in superimposed)
            chosen.AddRange(Enumerable.Repeat(handler, Maths.RoundToInt(amount * SuperimposedShare / superimposed.Count)));
        if (chosen.Count >= amount)
            Log.Warning("Abnormal amount of obligatory chosen events; there is no space for randomness!");

        // A sack in which nothing has weight gives nothing.
        while (chosen.Count < amount && sack.GetRandom() is { } drawn)
            chosen.Add(drawn);
        return chosen.Shuffle(_rng);
    }
}

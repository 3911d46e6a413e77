namespace Velmoria.Cosmos;

/// <summary>The run's modifiers of how often each small event is placed.</summary>
public static class SmallEventSpawnWeightSystem
{
    private static readonly List<ISmallEventSpawnWeightModifier> _modifiers = [];

    /// <summary>Modifiers apply in the order of registration, each to the result of the one before.</summary>
    public static void Register(ISmallEventSpawnWeightModifier modifier) => _modifiers.Add(modifier);

    /// <summary>Forgets the last run's modifiers, before the next one registers its own.</summary>
    public static void Clear() => _modifiers.Clear();

    public static int GetEffectiveWeight(SmallEvent smallEvent)
    {
        int weight = smallEvent.SpawnWeight;
        foreach (var modifier in _modifiers)
            weight = modifier.ModifyWeight(smallEvent, weight);
        return Math.Max(weight, 0);
    }
}

using static Velmoria.Match.GameSessionSaveSystem;

namespace Velmoria.Match;

/// <summary>Tells a saved run from a record that would break or hang the game. No real run comes near these limits.</summary>
internal static class GameSessionCheck
{
    /// <summary>For what is restored one by one: stacks of an item, levels of a talent.</summary>
    private const int MostStacks = 5000;

    /// <summary>For distances, angles, times, hit points and counts.</summary>
    private const float Largest = 1e8f;

    private const float MostExperience = 1e12f;

    public static bool CanBeContinued(GameSessionSave run) => IsWhole(run) && HasNoHoles(run) && HasSoundShip(run)
        && HasSoundBuild(run) && HasSoundWorld(run);

    private static bool IsWhole(GameSessionSave run) => new object?[]
    {
        run.Version, run.Inventory, run.UniverseState, run.EnemySpawnerState, run.TalentsState?.Rng, run.ItemsAmountSnapshots,
        run.AllySystemState, run.EntitySpawnerState, run.PickupSystemState, run.ItemSystemState,
    }.All(part => part is not null);

    /// <summary>
    /// Whether every list and map of the run is there, without a hole in place of an entry. A run saves them all, so
    /// only damage leaves one out, and restoring would fail on it; nothing upgrades a run, so it is not continued.
    /// </summary>
    private static bool HasNoHoles(object part) => part switch
    {
        string or ValueType => true,
        IDictionary map => map.Values.Cast<object?>().All(value => value is not null && HasNoHoles(value)),
        IList list => list.Cast<object?>().All(value => value is not null && HasNoHoles(value)),
        _ when part.GetType().IsDefined(typeof(SavedAttribute), inherit: false) => SavedMember.Of(part.GetType()).All(
            member => member.Field.GetValue(part) is { } value ? HasNoHoles(value) : !IsContainer(member.Field.FieldType)),
        _ => true,
    };

    private static bool IsContainer(Type type) => type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable));

    private static bool HasSoundShip(GameSessionSave run) =>
        IsSound(run.Position) && run.Experience is >= 0f and <= MostExperience
        && run.SkillsEnergy.Concat([run.Rotation, run.Hp, run.HeatLevel]).All(IsSound);

    private static bool HasSoundBuild(GameSessionSave run) =>
        run.Inventory.PassiveItems.Values.All(stacks => stacks <= MostStacks)
        && run.TalentsState.TalentStates.Values.All(talent => talent.Level <= MostStacks)
        && IsSound(run.TalentsState.Rng.Rolls)
        && run.AllySystemState.SavedAllies.All(ally => IsSound(ally.Position) && IsSound(ally.Rotation) && !float.IsNaN(ally.Hp));

    private static bool HasSoundWorld(GameSessionSave run) =>
        IsSound(run.DeltaOrigin) && run.ElapsedSeconds is >= 0f and <= Largest
        && run.PickupSystemState.PickupsStates.All(pickup => IsSound(pickup.Position))
        && run.ItemSystemState.GroundItemsStates.All(item => IsSound(item.Position))
        && run.UniverseState.PlanetarySystemsStates.Values
            .All(system => system.PlanetStates.Values.All(planet => planet.Resources is not null));

    private static bool IsSound(Vector2 point) => IsSound(point.X) && IsSound(point.Y);

    private static bool IsSound(float number) => Math.Abs(number) <= Largest;
}

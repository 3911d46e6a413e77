/*
 * Joins the authored ships, indexed by id in _spaceships, with the permanent record _state, which
 * holds a state for each ship and the id of the active one. OnCreated fills the index first,
 * because selecting a ship looks its id up there, and then binds the record, adds missing states
 * and settles the active ship. Selecting, unlocking and viewing change that record in place and
 * save it. Essence gathered in a run goes to the session's data instead, and is added to the saved
 * amount when a total is asked for.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>The roster: which ships are unlocked, which one the next run flies, and the cosmic essence of each.</summary>
public sealed class SpaceshipSystem : LazyReference<SpaceshipSystem>
{
    [Authored] private Spaceship _defaultActiveSpaceship = null!;
    [Authored] private SpaceshipSelectionLayout _basicSpaceshipSelectionLayout = null!;
    [Authored] private SpaceshipPanel _spaceshipPanel = null!;

    private readonly Dictionary<int, Spaceship> _spaceships = [];
    private SpaceshipsState _state = null!;

    [Authored] public SpaceshipsCollection CurrentSpaceships { get; private set; } = null!;

    /// <summary>Unlocked in a record that does not know them yet.</summary>
    [Authored] public List<Spaceship> DefaultUnlockedSpaceships { get; private set; } = [];

    /// <summary>It can be a locked ship that the player is looking at, with which no run begins.</summary>
    public Spaceship ActiveSpaceship { get; set; } = null!;

    public IReadOnlyList<Spaceship> Spaceships => CurrentSpaceships.Spaceships;

    private static Dictionary<int, int> SessionEssence => GameSessionSaveSystem.Instance.Data.CosmicEssenceGained;

    /// <summary>It counts at once, and joins the permanent record when the run ends.</summary>
    public static void AddSessionEssence(int spaceshipId, int amount) =>
        SessionEssence[spaceshipId] = SessionEssence.GetValueOrDefault(spaceshipId) + amount;

    public bool TryGetSpaceshipByID(int id, [NotNullWhen(true)] out Spaceship? spaceship)
    {
        if (_spaceships.TryGetValue(id, out spaceship))
            return true;

        Log.Info($"There isn't a spaceship with ID: {id}.");
        return false;
    }

    /// <summary>Selects a ship that a save names, and warns if the game no longer has it.</summary>
    public bool TrySelect(int id)
    {
        SetSpaceshipAsActive(id);
        // SetSpaceshipAsActive returns nothing, so success is read back. An unknown id leaves
        // ActiveSpaceship as it was, and fails this lookup too.
        if (IsSpaceshipActive(id))
            return true;

        Log.Warning($"The saved spaceship {id} no longer exists.");
        return false;
    }

    public void SetSpaceshipAsActive(int id)
    {
        if (!TryGetSpaceshipByID(id, out var spaceship))
            return;

        _state.ActiveSpaceshipID = id;
        ActiveSpaceship = spaceship;
        GameStatsSaveSystem.Save();
    }

    public bool IsSpaceshipActive(int id) => _spaceships.TryGetValue(id, out var spaceship) && spaceship == ActiveSpaceship;

    /// <summary>
    /// Throws for a ship that has no state. TryGetSpaceshipState returns false instead.
    /// </summary>
    public SpaceshipState GetSpaceshipState(Spaceship spaceship) => _state.States[spaceship.ID];

    public bool TryGetSpaceshipState(Spaceship spaceship, [NotNullWhen(true)] out SpaceshipState? state) =>
        _state.States.TryGetValue(spaceship.ID, out state);

    public bool IsSpaceshipUnlocked(Spaceship spaceship, out SpaceshipsState.SpaceshipLockReason lockReason)
    {
        // Set before the check, so it reads NotObtained for an unlocked ship too. It means
        // something only when the result is false.
        lockReason = SpaceshipsState.SpaceshipLockReason.NotObtained;
        return TryGetSpaceshipState(spaceship, out var state) && state.IsUnlocked;
    }

    public void UnlockSpaceship(Spaceship spaceship)
    {
        // TryAdd succeeds only if the ship had no state, hence the warning. Either way the lookup
        // below finds one.
        if (_state.States.TryAdd(spaceship.ID, new SpaceshipState()))
            Log.Warning($"The given {spaceship.Name} is not present in the dictionary of spaceship states!");

        GetSpaceshipState(spaceship).IsUnlocked = true;
        GameStatsSaveSystem.Save();
    }

    public void MarkSpaceshipAsViewed(Spaceship spaceship)
    {
        GetSpaceshipState(spaceship).MarkAsViewed();
        GameStatsSaveSystem.Save();
    }

    /// <summary>What the ship has saved up, with what it has collected in this run.</summary>
    public int GetTotalCosmicEssence(Spaceship spaceship) => Math.Min(
        GetSpaceshipState(spaceship).CosmicEssence + SessionEssence.GetValueOrDefault(spaceship.ID),
        SpaceshipState.MaxCosmicEssence);

    /// <summary>
    /// Adds to the session without a cap, which GetTotalCosmicEssence applies: 98 saved and 5
    /// collected count as 100.
    /// </summary>
    public void CollectEssenceForActiveSpaceship() => AddSessionEssence(ActiveSpaceship.ID, 1);

    /// <summary>A cheat. Does not save.</summary>
    public void IncrementSpaceshipLevel(Spaceship spaceship, int levelIncrement)
    {
        var state = GetSpaceshipState(spaceship);
        state.CosmicEssence = Math.Min(state.CosmicEssence + levelIncrement, SpaceshipState.MaxCosmicEssence);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PopulateSpaceships();
        SetSpaceshipsStates(GameStatsSaveSystem.Data.SpaceshipsState);
    }

    private void PopulateSpaceships()
    {
        foreach (var spaceship in Spaceships)
        {
            // The first ship with an id keeps it, and a later duplicate cannot be found by id.
            if (!_spaceships.TryAdd(spaceship.ID, spaceship))
                Log.Warning($"Could not add {spaceship.Title} spaceship. A spaceship with id: {spaceship.ID} already exists.");
        }
    }

    private void SetSpaceshipsStates(SpaceshipsState state)
    {
        _state = state;
        // TryAdd leaves saved states alone, so the default list decides only for ships that the
        // record lacks.
        foreach (var spaceship in Spaceships)
            state.States.TryAdd(spaceship.ID, new SpaceshipState { IsUnlocked = DefaultUnlockedSpaceships.Contains(spaceship) });

        // A record with no choice yet skips TrySelect, and so its warning. The default ship then
        // replaces a missing or unknown id in the record, and is saved.
        if (state.ActiveSpaceshipID == SpaceshipsState.NoSpaceshipActive || !TrySelect(state.ActiveSpaceshipID))
            SetSpaceshipAsActive(_defaultActiveSpaceship.ID);

        // The panel is given ActiveSpaceship, so this comes after the selection above.
        _basicSpaceshipSelectionLayout.Initiate(this);
        _spaceshipPanel.ShowDetails(ActiveSpaceship);
    }
}

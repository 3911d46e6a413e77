/*
 * Keeps relic ownership and equipment in a collection built over the saved states, and mirrors
 * each change in the two layouts. Initiate must run first, because nearly everything else reads
 * that collection. During a run, markets draw offers through TryPullRandom and purchases only add
 * an id to the session; a relic becomes owned through TryAddRelicToCollection.
 * ApplyEquippedRelicsAbilities then passes the equipped relics a shared context. Equipping,
 * unequipping and viewing save at once, whereas adding a relic leaves the save to the caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>Owns the relics: which are owned, equipped and still on offer, and their effects on a run.</summary>
public sealed class RelicSystem : LazyReference<RelicSystem>
{
    [Authored] private UnequippedRelicLayout _unequippedRelicLayout = null!;
    [Authored] private EquippedRelicLayout _equippedRelicLayout = null!;
    [Authored] private int _maxEquipSlots = 2;
    [Authored] private Relic[] _relics = [];

    /// <summary>Not owned when the scene loaded, and not offered since.</summary>
    private List<Relic> _obtainableRelics = [];

    private MetaItemCollection<Relic, RelicState> _collection = null!;

    /// <summary>Raised when a relic joins the collection, at the end of the run in which it was bought.</summary>
    public event Action<Relic>? OnRelicObtained;

    /// <summary>The colour of a relic's name.</summary>
    [Authored] public Color RelicRarityColor { get; private set; } = Color.White;

    public IReadOnlyList<Relic> Relics => _relics;
    public IReadOnlyList<Relic> EquippedRelics => _collection.Equipped;
    public int EquippedRelicsAmount => _collection.Equipped.Count;
    public int MaxEquipSlots => _maxEquipSlots;
    public bool HasFreeSlot => _collection.HasFreeSlot;

    private static GameSessionSaveSystem.GameSessionSave Session => GameSessionSaveSystem.Instance.Data;

    /// <summary>Records a purchase. The relic is owned once the run is over.</summary>
    public static void AddRuntimeRelic(Relic relic) => Session.ObtainedRelics.Add(relic.Id);

    public void Initiate()
    {
        var states = GameStatsSaveSystem.Data.RelicsState.States;
        // Built before the two steps below, since both the ownership test and the layouts read the
        // collection.
        _collection = new MetaItemCollection<Relic, RelicState>(BuildRelicsDictionary(), states, _maxEquipSlots);
        _obtainableRelics = [.. _collection.All.Where(relic => !IsRelicOwned(relic))];
        SetupRelicsLayouts();
    }

    public bool TryGetRelicByID(int id, [NotNullWhen(true)] out Relic? relic)
    {
        if (_collection.TryFind(id, out relic))
            return true;

        Log.Warning($"Could not find relic with id: {id}.");
        return false;
    }

    public RelicState GetRelicState(Relic relic) => _collection.StateOf(relic);

    public bool IsRelicOwned(Relic relic) => GetRelicState(relic).IsUnlocked;

    /// <summary>
    /// An unknown id counts as not owned and logs nothing, unlike TryGetRelicByID.
    /// </summary>
    public bool IsRelicOwned(int id) => _collection.TryFind(id, out var relic) && IsRelicOwned(relic);

    public int GetUnlockedRelicsAmount() => _collection.UnlockedAmount;

    /// <summary>A new table, by id, of the states themselves.</summary>
    public Dictionary<int, RelicState> GetEquippedRelicsStates() => _collection.EquippedStates();

    /// <summary>
    /// Does nothing if the relic is already equipped, and refuses with a warning if the slots are
    /// full or the relic is locked. With two slots and two relics equipped, a third is turned away
    /// until one is unequipped.
    /// </summary>
    public void TryEquipRelic(Relic relic, bool withSelection)
    {
        var state = GetRelicState(relic);
        if (state.IsEquipped)
            return;

        if (EquippedRelicsAmount >= _maxEquipSlots)
        {
            Log.Warning($"Cannot equip the relic {relic.Name} as the equipped relics inventory is full.");
            return;
        }

        if (state.IsLocked)
        {
            Log.Warning($"Cannot equip the relic {relic.Name} because it's locked.");
            return;
        }

        _collection.Equip(relic);
        // The slot can be null, in which case the selection below is given null.
        var slot = _equippedRelicLayout.Equip(relic);
        _unequippedRelicLayout.RemoveRelicIcon(relic);
        if (withSelection)
            ScreenFlowSystem.Instance.SelectObject(slot?.Object, shouldNotPlaySelectionSound: true);
        GameStatsSaveSystem.Save();
    }

    public void UnequipRelic(Relic? relic)
    {
        // Accepts null. Past this check the collection has already let the relic go, so only the
        // layouts and the save are left to update.
        if (!_collection.TryUnequip(relic))
            return;

        _equippedRelicLayout.Unequip(relic);
        var icon = _unequippedRelicLayout.CreateAndAddRelicIcon(relic);
        // The collection is asked after the relic was unequipped, so its shelf order includes the
        // relic and gives the new icon its place among the others.
        icon.Transform.SiblingIndex = _collection.UnequippedInShelfOrder().IndexOf(relic);
        ScreenFlowSystem.Instance.SelectObject(icon.Object, shouldNotPlaySelectionSound: true);
        GameStatsSaveSystem.Save();
    }

    public void MarkRelicAsViewed(Relic relic)
    {
        GetRelicState(relic).MarkAsViewed();
        GameStatsSaveSystem.Save();
    }

    /// <summary>Picks a relic for a market to offer. No relic is offered twice in a run, even a continued one.</summary>
    public bool TryPullRandom([NotNullWhen(true)] out Relic? relic)
    {
        // Initiate refills the obtainable list from ownership alone, so in a continued run it
        // again holds relics that are on stands or bought but not yet owned. The session's record
        // of both keeps them out.
        var taken = RelicIdsOnRiftStands().Concat(Session.ObtainedRelics).ToHashSet();
        // Shuffles a copy, so the list itself is changed only by the removal below. Ownership is
        // checked again because a relic may have been added since Initiate.
        relic = _obtainableRelics.ToList().Shuffle().FirstOrDefault(each => !IsRelicOwned(each) && !taken.Contains(each.Id));
        // Removing the pick keeps the next call from returning it, even if no stand has recorded
        // it yet. When nothing qualifies, relic is null and the result is false.
        return relic is not null && _obtainableRelics.Remove(relic);
    }

    /// <summary>Does not save.</summary>
    public bool TryAddRelicToCollection(int id) => TryGetRelicByID(id, out var relic) && TryAddRelicToCollection(relic);

    /// <summary>Does not save.</summary>
    public bool TryAddRelicToCollection(Relic relic)
    {
        if (IsRelicOwned(relic))
            return false;

        // Unlocked before the event, so that handlers already find the relic owned.
        GetRelicState(relic).Unlock();
        OnRelicObtained?.Invoke(relic);
        return true;
    }

    /// <summary>Runs before the universe is generated.</summary>
    public void ApplyEquippedRelicsAbilities()
    {
        // The registry outlives the scene, and still holds the last run's boosters.
        SmallEventSpawnWeightSystem.Clear();
        var context = new RelicContext(Universe.Instance, AbilitySystem.Instance, PlayerSystem.Instance.Player);
        // Effects run in the order of the whole collection, not in that of the slots.
        foreach (var relic in _collection.All)
        {
            if (GetRelicState(relic).IsEquipped)
                relic.Apply(context);
        }
    }

    /// <summary>A cheat.</summary>
    public void UnlockAllRelics()
    {
        foreach (var relic in _relics)
            GetRelicState(relic).Unlock();
        GameStatsSaveSystem.Save();
    }

    /// <summary>
    /// Walks every stand of every rift market in the session's planetary systems. The type filter
    /// matters because the ItemId of another kind of entry could equal a relic's id.
    /// </summary>
    private static IEnumerable<int> RelicIdsOnRiftStands() =>
        from system in Session.UniverseState.PlanetarySystemsStates.Values
        from market in system.RiftMarketStates.Values
        from stand in market.MarketItemsState
        where stand.EntryType == MarketEntryType.Relic
        select stand.ItemId;

    private Dictionary<int, Relic> BuildRelicsDictionary()
    {
        var relics = new Dictionary<int, Relic>(_relics.Length);
        foreach (var relic in _relics)
        {
            // The first relic with an id wins. If two share id 7, the later one is logged and
            // stays out of the collection.
            if (!relics.TryAdd(relic.Id, relic))
                Log.Warning($"Could not add {relic.Title} relic. A relic with id: {relic.Id} already exists.");
        }

        return relics;
    }

    private void SetupRelicsLayouts()
    {
        foreach (var relic in _collection.Unequipped)
            _unequippedRelicLayout.CreateAndAddRelicIcon(relic);

        // The equipped layout is initiated before it receives relics, and the first item is
        // selected only once the icons exist.
        _equippedRelicLayout.Initiate();
        foreach (var relic in EquippedRelics)
            _equippedRelicLayout.Equip(relic);

        _unequippedRelicLayout.SelectFirstItem();
    }
}

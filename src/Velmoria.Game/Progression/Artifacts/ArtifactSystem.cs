/*
 * Keeps the saved artifact states, the collection built on them and the two layouts in step.
 * Initiate has to run first, since it creates the collection that nearly everything else reads.
 * Afterwards, gaining, equipping and unequipping follow one path: check, change the state, update
 * the layouts where the slot changed, save, and raise the event last, so that listeners find the
 * change complete and saved. When a match begins, the equipped artifacts are copied into
 * snapshots, and ApplyEquippedArtifactsAbilities activates their abilities on the ship.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>Owns the artifacts: their levels, which are equipped, and their abilities in a run.</summary>
public sealed class ArtifactSystem : LazyReference<ArtifactSystem>
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private UnequippedArtifactLayout _unequippedArtifactsLayout = null!;
    [Authored] private EquippedArtifactLayout _equippedArtifactLayout = null!;

    /// <summary>Given and equipped in the first launch.</summary>
    [Authored] private Artifact _defaultEquippedArtifact = null!;

    [Authored] private int _maxEquipSlots = 5;
    [Authored] private Artifact[] _artifacts = [];

    /// <summary>
    /// Null until Initiate has run. It holds the equipped and the unequipped artifacts and finds
    /// the state of each.
    /// </summary>
    private MetaItemCollection<Artifact, ArtifactState> _collection = null!;

    /// <summary>Raised after an artifact has gained levels.</summary>
    public event Action<Artifact>? OnArtifactObtained;

    public event Action<Artifact>? OnArtifactEquipped;

    public event Action<Artifact>? OnArtifactUnequipped;

    /// <summary>
    /// One list for all matches: it is cleared and filled again as each match begins, so a reader
    /// who needs it for longer has to copy it.
    /// </summary>
    public List<ArtifactSnapshot> ArtifactSnapshotsOnMatchBegin { get; } = [];

    public IReadOnlyList<Artifact> Artifacts => _artifacts;
    public IReadOnlyList<Artifact> EquippedArtifacts => _collection.Equipped;
    public int EquippedArtifactsAmount => _collection.Equipped.Count;
    public int MaxEquipSlots => _maxEquipSlots;
    public bool HasFreeSlot => _collection.HasFreeSlot;

    /// <summary>
    /// Effective levels start at 0 and visible ones at 1, so a highest effective level of 4 is
    /// shown as 5.
    /// </summary>
    public static int GetArtifactVisualMaxLevel(Artifact artifact) => artifact.Ability.MaxEffectiveLevel + 1;

    /// <summary>
    /// Testing for equality is enough, because levels are capped both on loading and when they are
    /// added.
    /// </summary>
    public static bool IsArtifactMaxed(Artifact artifact, int effectiveLevel) =>
        effectiveLevel == artifact.Ability.MaxEffectiveLevel;

    public void Initiate()
    {
        // Each step needs the one before: sorting needs the collection, the layouts are filled in
        // sorted order, and equipping the default artifact changes layouts that must already be
        // set up.
        InitiateArtifactsStates(GameStatsSaveSystem.Data.ArtifactsState);
        SortArtifacts();
        SetupArtifactsLayouts();
        EquipDefaultArtifactIfFirstSession();
        _gameManager.OnMatchBeginning += SnapshotArtifactsEquipped;
    }

    public bool TryGetArtifactByID(int id, [NotNullWhen(true)] out Artifact? artifact)
    {
        if (_collection.TryFind(id, out artifact))
            return true;

        Log.Warning($"There isn't an artifact with ID: {id}.");
        return false;
    }

    public ArtifactState GetArtifactState(Artifact artifact) => _collection.StateOf(artifact);

    /// <summary>The level of the ability: from 0, and -1 while locked.</summary>
    public int GetArtifactEffectiveLevel(Artifact artifact) => GetArtifactState(artifact).Level;

    /// <summary>The level that the player sees: from 1, and 0 while locked.</summary>
    public int GetArtifactVisualLevel(Artifact artifact) => GetArtifactEffectiveLevel(artifact) + 1;

    public bool IsArtifactMaxed(Artifact artifact) => IsArtifactMaxed(artifact, GetArtifactEffectiveLevel(artifact));

    public int GetUnlockedArtifactsAmount() => _collection.UnlockedAmount;

    /// <summary>A new table, by id, of the states themselves.</summary>
    public Dictionary<int, ArtifactState> GetEquippedArtifactsStates() => _collection.EquippedStates();

    public void AddArtifactToCollection(Artifact artifact) => AddArtifactsToCollection(artifact, 1);

    /// <summary>Adds levels, of which the first unlocks the artifact. The amount can come from a mail, and be anything.</summary>
    public void AddArtifactsToCollection(Artifact artifact, int amount)
    {
        // Zero and negative amounts end here, so this method can never lower a level, and nothing
        // is saved or raised for an artifact that is already full.
        if (amount <= 0 || IsArtifactMaxed(artifact))
            return;

        var state = GetArtifactState(artifact);
        // The amount is cut to the room left before it is added, so even a huge one cannot
        // overflow. At level 3 of 5, an amount of 4 adds 2; a locked artifact at -1 needs one
        // level to reach 0.
        state.Level += Math.Min(amount, artifact.Ability.MaxEffectiveLevel - state.Level);
        GameStatsSaveSystem.Save();
        OnArtifactObtained?.Invoke(artifact);
    }

    public void TryEquipArtifact(Artifact artifact, bool withSelection)
    {
        var state = GetArtifactState(artifact);
        // Equipping twice is allowed and silent, while a full row or a locked artifact is logged.
        // In all three cases nothing is saved or raised.
        if (state.IsEquipped)
            return;

        if (EquippedArtifactsAmount >= _maxEquipSlots)
        {
            Log.Warning($"Cannot equip the artifact {artifact.Name} as the equipped artifacts inventory is full.");
            return;
        }

        if (state.IsLocked)
        {
            Log.Warning($"Cannot equip the artifact {artifact.Name} because it's locked.");
            return;
        }

        _collection.Equip(artifact);
        var slot = _equippedArtifactLayout.Equip(artifact);
        _unequippedArtifactsLayout.RemoveArtifactIcon(artifact);
        // The default artifact is equipped without selection during Initiate, so that loading does
        // not move the player's focus.
        if (withSelection)
            ScreenFlowSystem.Instance.SelectObject(slot?.Object, shouldNotPlaySelectionSound: true);
        GameStatsSaveSystem.Save();
        OnArtifactEquipped?.Invoke(artifact);
    }

    public void UnequipArtifact(Artifact? artifact)
    {
        // The collection decides: whatever it refuses leaves the layouts, the save and the event
        // alone. After a success the artifact is not null, and the calls below rely on that.
        if (!_collection.TryUnequip(artifact))
            return;

        _equippedArtifactLayout.Unequip(artifact);
        var icon = _unequippedArtifactsLayout.CreateAndAddRelicIcon(artifact);
        // The icon is created first and then moved to its place on the shelf. That place can be
        // looked up only because the collection has already taken the artifact back.
        icon.SiblingIndex = _collection.UnequippedInShelfOrder().IndexOf(artifact);
        ScreenFlowSystem.Instance.SelectObject(icon.Object, shouldNotPlaySelectionSound: true);
        GameStatsSaveSystem.Save();
        OnArtifactUnequipped?.Invoke(artifact);
    }

    public void MarkArtifactAsViewed(Artifact artifact)
    {
        GetArtifactState(artifact).MarkAsViewed();
        GameStatsSaveSystem.Save();
    }

    public void ApplyEquippedArtifactsAbilities()
    {
        var ship = PlayerSystem.Instance.Player.Transform;
        // Needs a player with a ship in PlayerSystem. The level passed on is the effective one,
        // from 0, and not the one the player sees.
        foreach (var artifact in _collection.All)
        {
            if (GetArtifactState(artifact) is { IsEquipped: true } state)
                AbilitySystem.Instance.ActivateAbility(ship, artifact.Ability, state.Level);
        }
    }

    /// <summary>A cheat.</summary>
    public void MaxAllArtifacts()
    {
        // Locked artifacts are unlocked by this as well. The slots stay as they are, and
        // OnArtifactObtained is not raised.
        foreach (var artifact in _artifacts)
            GetArtifactState(artifact).Level = artifact.Ability.MaxEffectiveLevel;
        GameStatsSaveSystem.Save();
    }

    protected override void OnDestroyed() => _gameManager.OnMatchBeginning -= SnapshotArtifactsEquipped;

    private void InitiateArtifactsStates(ArtifactsState saved)
    {
        _collection = new MetaItemCollection<Artifact, ArtifactState>(BuildArtifactsDictionary(), saved.States, _maxEquipSlots);
        foreach (var artifact in _collection.All)
        {
            // An update may have taken levels away.
            var state = GetArtifactState(artifact);
            // A saved 7 becomes 5 where 5 is now the highest, while -1 stays, so locked artifacts
            // remain locked. The lowered level is written with the next save.
            state.Level = Math.Min(state.Level, artifact.Ability.MaxEffectiveLevel);
        }
    }

    /// <summary>The collection owned first and by title, and the equipped row by slot.</summary>
    private void SortArtifacts()
    {
        // The sorted shelf is taken before the list it comes from is emptied, then put back in its
        // place.
        var shelf = _collection.UnequippedInShelfOrder();
        _collection.Unequipped.Clear();
        _collection.Unequipped.AddRange(shelf);
        // SetupArtifactsLayouts equips in list order, so the row has to be in slot order by then.
        _collection.Equipped.StableSort((a, b) => GetArtifactState(a).EquipSlot.CompareTo(GetArtifactState(b).EquipSlot));
    }

    private Dictionary<int, Artifact> BuildArtifactsDictionary()
    {
        var artifacts = new Dictionary<int, Artifact>(_artifacts.Length);
        foreach (var artifact in _artifacts)
        {
            // Of two artifacts with the same id, the first in the array is kept and the later one
            // is left out of the collection with a warning.
            if (!artifacts.TryAdd(artifact.Id, artifact))
                Log.Warning($"Could not add {artifact.Title} artifact. An artifact with id: {artifact.Id} already exists.");
        }

        return artifacts;
    }

    private void SetupArtifactsLayouts()
    {
        foreach (var artifact in _collection.Unequipped)
            _unequippedArtifactsLayout.CreateAndAddRelicIcon(artifact);

        _equippedArtifactLayout.Initiate();
        foreach (var artifact in EquippedArtifacts)
            _equippedArtifactLayout.Equip(artifact);
    }

    private void EquipDefaultArtifactIfFirstSession()
    {
        // The first launch loads the scene again after every run, and each load gives one more level until it is maxed;
        // equipping it again does nothing.
        if (GameStatsSaveSystem.Data.Sessions != 1)
            return;

        // The level comes first, because TryEquipArtifact turns a locked artifact away.
        AddArtifactToCollection(_defaultEquippedArtifact);
        TryEquipArtifact(_defaultEquippedArtifact, withSelection: false);
    }

    private void SnapshotArtifactsEquipped()
    {
        ArtifactSnapshotsOnMatchBegin.Clear();
        foreach (var artifact in EquippedArtifacts)
            ArtifactSnapshotsOnMatchBegin.Add(new ArtifactSnapshot(artifact.Id, GetArtifactEffectiveLevel(artifact)));
    }
}

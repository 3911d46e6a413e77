namespace Velmoria.Progression;

/// <summary>
/// Keeps the levels of the run's talents, and says which can be raised. An effective level counts from 0 at the first pick;
/// the visual level, which the player sees, is one more.
/// </summary>
public sealed partial class TalentSystem : LazyReference<TalentSystem>
{
    public const int LockedLevel = -1;
    public const int UnlockedLevel = 0;

    [Authored] private TalentTree _talentTree = null!;
    [Authored] private TalentTreeUI _talentTreeUI = null!;
    [Authored] private PlayerSystem _playerSystem = null!;

    /// <summary>Until the run's record is bound, a stand-in that takes the rerolls of abilities that start earlier.</summary>
    private TalentsState _state = new(0);

    public event Action<TalentNode>? OnTalentLevelChange;

    public int MaxUpgradesPerTier { get; set; } = 10;

    /// <summary>By talent id: the grid branch by branch, then the fillers.</summary>
    public Dictionary<int, TalentNode> AllTalentsNodes { get; private set; } = [];

    public Dictionary<int, TalentState> TalentStates => _state.TalentStates;

    /// <summary>Binds the run's record, and activates the talents of a continued run.</summary>
    public void Initiate(TalentsState state, int seed)
    {
        // A continued run has already been given its rerolls, and may have spent them.
        var isContinued = state.TalentStates.Count > 0;
        var rerolls = state.FreeRerolls + (isContinued ? 0 : FreeRerolls);

        AllTalentsNodes = _talentTree.GridNodes.Concat(_talentTree.FillerTalentNodes).ToDictionary(node => node.Talent.Id);
        _state = state;
        state.Rng.Update(seed);
        foreach (var id in TalentStates.Keys.Except(AllTalentsNodes.Keys).ToArray())
        {
            Log.Warning($"Could not find a talent with id: {id}.");
            TalentStates.Remove(id);
        }

        foreach (var id in AllTalentsNodes.Keys)
            TalentStates.TryAdd(id, new TalentState(LockedLevel));
        foreach (var node in _talentTree.GridNodes.Where(IsTaken))
            SetTalentToLevel(node.Talent, LockedLevel, GetTalentEffectiveLevel(node));

        FreeRerolls = rerolls;
        _talentTreeUI.Initiate();
    }

    public int GetTalentEffectiveLevel(TalentNode talentNode) => TalentStates[talentNode.Talent.Id].Level;

    public int GetTalentVisualLevel(TalentNode talentNode) => GetTalentEffectiveLevel(talentNode) + 1;

    public int GetTalentVisualMaxLevel(TalentNode talentNode) => talentNode.MaxLevel + 1;

    public bool IsTalentMaxed(TalentNode talentNode) => GetTalentEffectiveLevel(talentNode) >= talentNode.MaxLevel;

    public int GetUpgradesDoneInTier(int tier) =>
        _talentTree.GridNodes.Where(node => node.Tier == tier).Sum(GetTalentVisualLevel);

    public List<TalentNode> GetAllAvailableTalentsToUpgrade() =>
        [.. AllTalentsNodes.Values.Where(
            node => !IsTalentMaxed(node) && HasUnlockRequirements(node) && HasEnoughTierPoints(node))];

    public bool HasUnlockRequirements(TalentNode talentNode) =>
        HasFulfilledPredecessorRequirement(talentNode) && HasFulfilledLevelRequirement(talentNode, ShipLevel);

    public bool HasFulfilledPredecessorRequirement(TalentNode talentNode) =>
        !talentNode.HasPredecessors || talentNode.Predecessors.TrueForAll(IsTaken);

    public bool HasFulfilledLevelRequirement(TalentNode talentNode, int level) =>
        talentNode.IsFiller || level >= talentNode.LevelRequirement;

    public bool HasEnoughTierPoints(TalentNode talentNode) =>
        talentNode.IsFiller || GetUpgradesDoneInTier(talentNode.Tier) < MaxUpgradesPerTier;

    /// <summary>The first thing that stands in the way of raising a talent.</summary>
    public TalentLock GetLock(TalentNode talentNode)
    {
        if (!HasFulfilledLevelRequirement(talentNode, ShipLevel))
            return TalentLock.Level;
        if (!HasFulfilledPredecessorRequirement(talentNode))
            return TalentLock.Predecessors;
        return HasEnoughTierPoints(talentNode) ? TalentLock.None : TalentLock.TierFull;
    }

    /// <summary>Whether taking the node is all that its first successor still waits for.</summary>
    public bool UnlocksNewTalentOnceUnlocked(TalentNode talentNode) =>
        talentNode.HasSuccessors && !IsTaken(talentNode)
        && talentNode.Successors[0].Predecessors.TrueForAll(other => other == talentNode || IsTaken(other));

    public void UpgradeTalentByOneLevel(TalentNode talentNode)
    {
        var level = GetTalentEffectiveLevel(talentNode);
        if (level < talentNode.MaxLevel)
            SetTalentToLevel(talentNode.Talent, level, level + 1);
        else
            Log.Warning("Trying to update a talent beyond its maximum level!");
    }

    public void SetTalentToLevel(Talent talent, int previousLevel, int newLevel)
    {
        if (previousLevel == newLevel)
        {
            Log.Warning($"Trying to change {talent} level, but it has the same previous and new level ({newLevel}).");
            return;
        }

        TalentStates[talent.Id].Level = newLevel;
        var ship = _playerSystem.Player.Tr;
        if (newLevel < UnlockedLevel)
            AbilitySystem.Instance.DeactivateAbility(ship, talent.Ability);
        else if (previousLevel < UnlockedLevel)
            AbilitySystem.Instance.ActivateAbility(ship, talent.Ability, newLevel);
        else
            AbilitySystem.Instance.TryUpdateAbility(ship, talent.Ability, newLevel);
        OnTalentLevelChange?.Invoke(AllTalentsNodes[talent.Id]);
    }

    public void MaxAllTalents() => MaxOut(_talentTree.GridNodes);

    /// <summary>Maxes the branch that begins with this talent.</summary>
    public void MaxTalentsFromBranch(Talent talent)
    {
        if (_talentTree.GridNodes.LastOrDefault(node => node.Tier == 0 && node.Talent == talent) is { } root)
            MaxOut(_talentTree.GridNodes.Where(node => node.CellIndexes.Y == root.CellIndexes.Y));
        else
            Log.Warning($"No such branch that starts with talent {talent} exists!");
    }

    private int ShipLevel => _playerSystem.Player.ExperienceLevel.CurrentLevel;

    private bool IsTaken(TalentNode talentNode) => GetTalentEffectiveLevel(talentNode) >= UnlockedLevel;

    private void MaxOut(IEnumerable<TalentNode> nodes)
    {
        foreach (var node in nodes)
            SetTalentToLevel(node.Talent, GetTalentEffectiveLevel(node), node.MaxLevel);
    }
}

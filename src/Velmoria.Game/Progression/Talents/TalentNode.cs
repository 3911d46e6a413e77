namespace Velmoria.Progression;

/// <summary>
/// A cell of the talent tree, or a filler outside it. A grid node is placed and linked by its tree; a filler says all of it
/// itself.
/// </summary>
public sealed class TalentNode
{
    /// <summary>None in a gap of the grid.</summary>
    [Authored] private Talent? _talent;

    [Authored] private PredecessorSpot _predecessorsPosition = PredecessorSpot.Top;

    /// <summary>A grid node takes its branch's.</summary>
    [Authored] private TalentBranchDetails? _branchDetails;

    /// <summary>The neighbours that must be taken first.</summary>
    [Flags]
    public enum PredecessorSpot
    {
        None = 0,
        Left = 2,
        TopLeft = 4,
        Top = 8,
        TopRight = 16,
        Right = 32,
    }

    /// <summary>The highest effective level. Levels count from 0, so 3 allows four picks.</summary>
    [Authored] public int MaxLevel { get; private set; } = 3;

    [Authored] public bool IsFiller { get; private set; }

    /// <summary>The tier, then the branch. The tree sets those of its grid.</summary>
    [Authored] public Int2 CellIndexes { get; private set; }

    /// <summary>The ship's level that it needs. Fillers need none.</summary>
    [Authored] public int LevelRequirement { get; private set; }

    public bool HasTalent => _talent is not null;

    /// <summary>Only for a node that <see cref="HasTalent"/>, as do all that leave the tree.</summary>
    public Talent Talent => _talent!;

    public List<TalentNode> Predecessors { get; } = [];
    public List<TalentNode> Successors { get; } = [];
    public TalentBranchDetails BranchDetails => _branchDetails!;

    public int Tier => IsFiller ? -1 : CellIndexes.X;
    public bool HasPredecessors => _predecessorsPosition != PredecessorSpot.None;
    public bool HasSuccessors => Successors.Count > 0;

    internal void Place(int tier, int branch, TalentBranchDetails details, int levelRequirement)
    {
        CellIndexes = new Int2(tier, branch);
        _branchDetails = details;
        LevelRequirement = levelRequirement;
    }

    internal bool Follows(PredecessorSpot spot) => _predecessorsPosition.HasFlag(spot);
}

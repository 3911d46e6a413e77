namespace Velmoria.Progression;

/// <summary>A cell of the talent tree, or a filler outside it. Its tree works out where it is and what it is linked to.</summary>
public sealed class TalentNode
{
    /// <summary>Fillers can be taken for as long as a run lasts.</summary>
    private const int FillerMaxLevel = 9999;

    /// <summary>None in a gap of the grid.</summary>
    [Authored] private Talent? _talent;

    [Authored] private PredecessorSpot _predecessorsPosition = PredecessorSpot.Top;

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

    public bool HasTalent => _talent is not null;

    /// <summary>Only for a node that <see cref="HasTalent"/>, as do all that leave the tree.</summary>
    public Talent Talent => _talent!;

    public List<TalentNode> Predecessors { get; } = [];
    public List<TalentNode> Successors { get; } = [];
    public TalentBranchDetails BranchDetails { get; private set; } = null!;
    public bool IsFiller { get; private init; }

    /// <summary>The tier, then the branch.</summary>
    public Int2 CellIndexes { get; private set; }

    /// <summary>The ship's level that it needs.</summary>
    public int LevelRequirement { get; private set; }

    public int Tier => IsFiller ? -1 : CellIndexes.X;
    public bool HasPredecessors => _predecessorsPosition != PredecessorSpot.None;
    public bool HasSuccessors => Successors.Count > 0;

    internal static TalentNode Filler(Talent talent) =>
        new() { _talent = talent, IsFiller = true, MaxLevel = FillerMaxLevel, _predecessorsPosition = PredecessorSpot.None };

    internal void Place(int tier, int branch, TalentBranchDetails details, int levelRequirement)
    {
        CellIndexes = new Int2(tier, branch);
        BranchDetails = details;
        LevelRequirement = levelRequirement;
    }

    internal bool Follows(PredecessorSpot spot) => _predecessorsPosition.HasFlag(spot);
}

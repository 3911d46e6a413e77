using static Velmoria.Progression.TalentNode;

namespace Velmoria.Progression;

/// <summary>
/// The grid of talents, a column for each branch and a row for each tier, and the fillers that stand in when it runs dry.
/// </summary>
public sealed class TalentTree : Asset
{
    private static readonly (PredecessorSpot Spot, int Branch, int Tier)[] Neighbours =
    [
        (PredecessorSpot.Left, -1, 0),
        (PredecessorSpot.TopLeft, -1, -1),
        (PredecessorSpot.TopRight, 1, -1),
        (PredecessorSpot.Right, 1, 0),
        (PredecessorSpot.Top, 0, -1),
    ];

    /// <summary>The nodes of each branch, from its first tier down.</summary>
    [Authored] private TalentNode[][] _branches = [];

    /// <summary>One for each branch.</summary>
    [Authored] private TalentBranchDetails[] _branchDetails = [];

    [Authored] private Talent[] _fillerTalents = [];

    /// <summary>How the cards of fillers look.</summary>
    [Authored] private TalentBranchDetails _fillerDetails = null!;

    /// <summary>One for each tier.</summary>
    [Authored] public TalentLevelRequirement[] UnlockRequirements { get; private set; } = [];

    /// <summary>By branch, then tier.</summary>
    public TalentNode[,] Tree { get; private set; } = new TalentNode[0, 0];

    public TalentNode[] FillerTalentNodes { get; private set; } = [];

    /// <summary>The nodes that hold a talent, branch by branch.</summary>
    public IEnumerable<TalentNode> GridNodes => Tree.Cast<TalentNode>().Where(node => node.HasTalent);

    protected override void OnLoaded()
    {
        if (_branchDetails.Length != _branches.Length || _branches.Any(nodes => nodes.Length != UnlockRequirements.Length))
            throw new ContentException("Every branch needs its details, and a node for each unlock requirement.");

        Tree = new TalentNode[_branches.Length, UnlockRequirements.Length];
        foreach (var (branch, nodes) in _branches.Index())
        {
            foreach (var (tier, node) in nodes.Index())
            {
                Tree[branch, tier] = node;
                node.Place(tier, branch, _branchDetails[branch], UnlockRequirements[tier].Level);
            }
        }

        foreach (var node in GridNodes)
            LinkToPredecessors(node);

        FillerTalentNodes = [.. _fillerTalents.Select(Filler)];
        foreach (var filler in FillerTalentNodes)
            filler.Place(0, _branches.Length, _fillerDetails, 0);
    }

    private void LinkToPredecessors(TalentNode node)
    {
        foreach (var (spot, branch, tier) in Neighbours.Where(neighbour => node.Follows(neighbour.Spot)))
        {
            var predecessor = _branches.ElementAtOrDefault(node.CellIndexes.Y + branch)?.ElementAtOrDefault(node.Tier + tier);
            if (predecessor is not { HasTalent: true })
                throw new ContentException($"{node.Talent.Name} has no talent at its {spot} to follow.");

            node.Predecessors.Add(predecessor);
            predecessor.Successors.Add(node);
        }
    }
}

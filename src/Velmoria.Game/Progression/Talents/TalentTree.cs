using static Velmoria.Progression.TalentNode;

namespace Velmoria.Progression;

/// <summary>
/// The grid of talents, a column for each branch and a row for each tier, and the filler nodes that stand in when it runs dry.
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

    /// <summary>One for each tier.</summary>
    [Authored] public TalentLevelRequirement[] UnlockRequirements { get; private set; } = [];

    /// <summary>By branch, then tier.</summary>
    public TalentNode[,] Tree { get; private set; } = new TalentNode[0, 0];

    /// <summary>Offered when too few grid talents are left. Each says where its card goes and how often it can be taken.</summary>
    [Authored] public TalentNode[] FillerTalentNodes { get; private set; } = [];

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

        if (FillerTalentNodes.Any(filler => !filler.IsFiller || !filler.HasTalent || filler.BranchDetails is null))
            throw new ContentException("A filler node is marked as one, and has a talent and branch details of its own.");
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

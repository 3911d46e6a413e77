namespace Velmoria.Dev;

/// <summary>
/// Talents and pickups have ids of their own, every talent is in a tree, and fillers can be taken again and again.
/// </summary>
internal sealed class TalentRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        var nodes = Content.All<TalentTree>().SelectMany(tree => tree.GridNodes.Concat(tree.FillerTalentNodes)).ToList();
        check.Counts["talents"] = nodes.Count;
        check.RequireUnique(Content.All<Talent>(), talent => talent.Id, "talent id");
        check.RequireUnique(Content.All<PickupKind>(), kind => kind.Id, "pickup id");
        foreach (var talent in Content.All<Talent>())
            check.Require(nodes.Count(node => node.Talent == talent) == 1, talent, "a talent has one place in the tree");

        foreach (var node in nodes)
        {
            var ability = node.Talent.Ability;
            check.Require(ability.MaxEffectiveLevel >= node.MaxLevel, node.Talent, "its ability has too few levels");
            check.Require(!node.IsFiller || ability is RepeatingGrant, node.Talent, "a filler heals, pays or recharges");
        }
    }
}

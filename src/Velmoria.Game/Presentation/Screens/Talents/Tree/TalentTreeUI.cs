/*
 * Creates an icon per talent node, an arrow per predecessor link and a label per tier, then places
 * and refreshes them when the screen opens. Initiate does the creation and has to run once, before
 * the first opening that should show the tree. OnStarted subscribes to the screen's state, and
 * each opening runs NewLayout, then updates the icons from the current choices and the labels from
 * the player's level.
 */
namespace Velmoria.Presentation;

/// <summary>
/// Builds and lays out the talent tree's screen. Tiers run downwards in landscape, and to the right in portrait.
/// </summary>
public sealed class TalentTreeUI : Component
{
    private readonly Dictionary<TalentNode, TalentIcon> _talentIcons = [];
    private readonly List<TalentTierRequirements> _talentTierRequirements = [];
    /// <summary>
    /// Both ends are kept because each layout moves the icons, and the arrow is then measured again
    /// between them.
    /// </summary>
    private readonly List<(Image Arrow, TalentIcon From, TalentIcon To)> _predecessorArrows = [];

    [Authored] private PrimaryScreen _talentTreeUIScreen = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private TalentSystem _talentSystem = null!;
    [Authored] private TalentTree _talentTree = null!;
    [Authored] private UIRect _treeUIRt = null!;
    [Authored] private TalentIcon _talentIcon = null!;
    [Authored] private TalentTierRequirements _talentLineScoreRequirement = null!;

    /// <summary>Pivots on its top, and points down.</summary>
    [Authored] private Image _skillPredecessorArrow = null!;

    /// <summary>Canvas units, like the three below.</summary>
    [Authored] private float _verticalPaddingForPanel = 10f;

    [Authored] private float _horizontalPaddingForPanel = 10f;

    /// <summary>From the tree's left edge to the tier labels, in landscape.</summary>
    [Authored] private float _horizontalLayoutOffsetForRequirements = 40f;

    /// <summary>From the tree's top edge to the tier labels, in portrait.</summary>
    [Authored] private float _verticalLayoutOffsetForRequirements = 40f;

    private int ShipLevel => _playerSystem.Player.ExperienceLevel.CurrentLevel;

    public void Initiate()
    {
        // Sorted so that the lowest tier enters the dictionary first, which is where
        // DefaultSelection below takes its icon from. A second call would throw on the duplicate
        // node.
        foreach (var node in _talentTree.GridNodes.OrderBy(node => node.Tier))
            InstantiateIcon(node);
        // Needs its own pass after all icons exist: the lookup of a predecessor throws if its icon
        // has not been added.
        foreach (var (node, icon) in _talentIcons)
        {
            foreach (var predecessor in node.Predecessors)
                InstantiateArrow(_talentIcons[predecessor], icon);
        }

        foreach (var (tier, requirement) in _talentTree.UnlockRequirements.Index())
        {
            var label = Instantiate(_talentLineScoreRequirement, _treeUIRt);
            label.Initiate(requirement.Level, tier, ShipLevel, _talentSystem.GetUpgradesDoneInTier(tier));
            // Labels and arrows go to the front of the sibling order, ahead of the icons.
            label.Transform.SetAsFirstSibling();
            // The position in this list is the tier's index, and later updates count on that.
            _talentTierRequirements.Add(label);
        }

        _talentTreeUIScreen.DefaultSelection = _talentIcons.Values.FirstOrDefault()?.Object;
    }

    protected override void OnStarted() => _talentTreeUIScreen.OnStateChanged += UpdateVisualsOnScreenOpen;

    protected override void OnDestroyed() => _talentTreeUIScreen.OnStateChanged -= UpdateVisualsOnScreenOpen;

    private void InstantiateIcon(TalentNode node)
    {
        var icon = Instantiate(_talentIcon, _treeUIRt);
        icon.Initiate(node);
        icon.Object.Name = node.Talent.Name;
        _talentIcons.Add(node, icon);
    }

    private void InstantiateArrow(TalentIcon from, TalentIcon to)
    {
        var arrow = Instantiate(_skillPredecessorArrow, _treeUIRt);
        arrow.Transform.SetAsFirstSibling();
        to.SetPredecessorArrow(arrow);
        _predecessorArrows.Add((arrow, from, to));
    }

    public void UpdateVisualsOnScreenOpen(bool isOpen)
    {
        // Closing needs no work, and before Initiate there is nothing to lay out.
        if (!isOpen || _talentIcons.Count == 0)
            return;

        // Repeated at each opening, so a turn of the screen since the last one is taken into
        // account.
        NewLayout();
        foreach (var (node, icon) in _talentIcons)
            icon.UpdateVisual(_talentSystem.CurrentTalentChoices.Contains(node));
        foreach (var (tier, label) in _talentTierRequirements.Index())
            label.UpdateRequirementsText(ShipLevel, _talentSystem.GetUpgradesDoneInTier(tier));
    }

    private void NewLayout()
    {
        var isLandscape = AspectOrientationSystem.Instance.IsOrientationLandscape();
        var area = _treeUIRt.Area;
        var padding = new Vector2(_horizontalPaddingForPanel, _verticalPaddingForPanel);
        // The first dimension of the tree counts branches and the second tiers. In landscape, an
        // area of 410 by 510 with padding 10, 4 branches and 5 tiers gives cells of 100 by 100.
        var cell = (area.Size - padding) / Orient(_talentTree.Tree.GetLength(0), _talentTree.Tree.GetLength(1));

        foreach (var (node, icon) in _talentIcons)
            icon.Rect.LocalPosition = CenterOf(node.CellIndexes.Y, node.Tier);
        foreach (var (tier, label) in _talentTierRequirements.Index())
        {
            label.Rect.LocalPosition = isLandscape
                ? CenterOf(0, tier) with { X = area.X - _horizontalLayoutOffsetForRequirements }
                : CenterOf(0, tier) with { Y = area.Top + _verticalLayoutOffsetForRequirements };
        }

        // Runs after the icons are placed, since Stretch reads their positions.
        foreach (var (arrow, from, to) in _predecessorArrows)
            Stretch(arrow.Rect, from.Rect, to.Rect);

        Vector2 Orient(int branch, int tier) => isLandscape ? new(branch, tier) : new(tier, branch);

        Vector2 CenterOf(int branch, int tier)
        {
            // Half of the padding lands on each side. With cells of 100 and padding 10, branch 0
            // is centred 55 from the left and branch 3 at 355, which is 55 from the right edge of
            // 410. The vertical part is subtracted from Top because tiers count downwards while Y
            // grows upwards.
            var fromTopLeft = (padding + cell) / 2f + Orient(branch, tier) * cell;
            return new Vector2(area.X + fromTopLeft.X, area.Top - fromTopLeft.Y);
        }
    }

    private static void Stretch(UIRect arrow, UIRect from, UIRect to)
    {
        var path = to.LocalPosition - from.LocalPosition;
        // Stops half the target's height short of its centre: icons 100 apart with a height of 40
        // give a length of 80.
        arrow.Size = arrow.Size with { Y = path.Length() - to.Size.Y / 2f };
        arrow.LocalPosition = from.LocalPosition;
        // The unrotated arrow points down, so a path straight down, at -90 degrees, needs 0, and a
        // path to the right, at 0, needs 90.
        arrow.LocalRotation = path.Angle + 90f;
    }
}

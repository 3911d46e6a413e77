/*
 * Shows a talent's title, status and description in a panel placed beside its icon. Selecting an
 * icon leads to ShowDetailsCurrentLevel, which sets up the preview button and passes the talent's
 * own level to ShowDetailsForSpecificLevel. The preview button calls that second method with
 * higher levels, and the first again once they run out. A press outside, a change of orientation
 * or a move other than right closes the panel.
 */
using static Velmoria.RectTransformExtensions;

namespace Velmoria.Presentation;

/// <summary>
/// Describes the chosen talent, beside its icon. While it has the selection, moving right previews the next level and any other
/// move closes it.
/// </summary>
public sealed class TalentDetailsPanel : Component, IMoveHandler
{
    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;
    [Authored] private TalentSystem _talentSystem = null!;
    [Authored] private SectionScreen _panel = null!;

    /// <summary>What the panel rests in, and stays within.</summary>
    [Authored] private UIRect _frameRt = null!;

    [Authored] private UIRect _panelRt = null!;
    [Authored] private UIRect _talentTreeUIRt = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;
    [Authored] private PreviewNextLevelTalentDetailsButton _previewButton = null!;

    /// <summary>Canvas units from the icon's centre.</summary>
    [Authored] private float _pixelOffsetFromTalentIcon;

    /// <summary>Canvas units.</summary>
    [Authored] private float _arrowOffsetFromPanel = 8.5f;

    [Authored] private Image _arrow = null!;
    [Authored] private Sprite _rightArrow = null!;
    [Authored] private Sprite _leftArrow = null!;
    [Authored] private InputAction _pointerDown = null!;
    [Authored] private LocalizedString _talentTitleWithLevel = new();
    [Authored] private LocalizedString _locked = new();
    [Authored] private LocalizedString _unlockable = new();
    [Authored] private LocalizedString _preview = new();
    [Authored] private LocalizedString _active = new();
    [Authored] private TalentLockTexts _reasons = new();

    /// <summary>
    /// Keeps its icon after the panel closes, so a value here doesn't mean that the panel is open.
    /// </summary>
    public TalentIcon? CurrentlySelectedTalentIcon { get; private set; }

    public void ShowDetailsCurrentLevel(TalentIcon talentIcon)
    {
        // A panel that is still fading from the last icon would refuse to open.
        if (talentIcon != CurrentlySelectedTalentIcon || ScreenFlowSystem.Instance.LastUIScreen != _panel)
            ScreenFlowSystem.Instance.TryCloseSectionScreen(_panel, animate: false);

        // Must be set before ResetPreview, which reads the selected icon from this property to
        // find its first preview level.
        CurrentlySelectedTalentIcon = talentIcon;
        var node = talentIcon.TalentNodeRepresented;
        _previewButton.Object.SetActive(!_talentSystem.IsTalentMaxed(node));
        _previewButton.ResetPreview();
        ShowDetailsForSpecificLevel(talentIcon, _talentSystem.GetTalentVisualLevel(node));
    }

    public void ShowDetailsForSpecificLevel(TalentIcon talentIcon, int visualLevelToShow)
    {
        var node = talentIcon.TalentNodeRepresented;
        // A talent not yet taken has level 0 but is shown as level 1. Describe expects the level
        // before the shown one, so level 3 is described by comparing 2 and 3. GetStatus gets the
        // level without this minimum, because 0 is how it tells an untaken talent from an active
        // one.
        var shownLevel = Math.Max(visualLevelToShow, 1);
        _icon.Sprite = node.Talent.Icon;
        _title.Text = node.Talent.TitleAt(shownLevel, _talentTitleWithLevel) + GetStatus(node, visualLevelToShow);
        _description.Text = node.Talent.Describe(shownLevel - 1);
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_panel);
        // Comes after the texts are set, since the panel's size can depend on them.
        PlaceBeside(talentIcon.Rect);
    }

    public void Close() => ScreenFlowSystem.Instance.TryCloseSectionScreen(_panel);

    public void OnMove(MoveDirection direction)
    {
        if (direction == MoveDirection.Right)
            _previewButton.PreviewNextLevel();
        else
            Close();
    }

    protected override void OnEnabled()
    {
        _pointerDown.Performed += TryCloseDetails;
        TalentIcon.OnSelected += ShowDetailsCurrentLevel;
        _aspectOrientationSystem.OnAspectOrientationUpdated += Close;
    }

    protected override void OnDisabled()
    {
        _pointerDown.Performed -= TryCloseDetails;
        TalentIcon.OnSelected -= ShowDetailsCurrentLevel;
        _aspectOrientationSystem.OnAspectOrientationUpdated -= Close;
    }

    private static string GetFormattedSuffix(string suffix, string icon, string hexColor) =>
        $"\n<size=80%><sprite name={icon}> <color={hexColor}>{suffix}</color></size>";

    private string GetStatus(TalentNode node, int visualLevel)
    {
        // The order matters. A level above the talent's own is a preview even if the talent is
        // locked, so level 3 of a talent at 2 stops here.
        if (_talentSystem.GetTalentVisualLevel(node) < visualLevel)
            return GetFormattedSuffix(_preview.Resolve(), "Preview", "#FFC500");
        // A lack of tier points doesn't lock a maxed talent, but missing unlock requirements do.
        if (!_talentSystem.HasUnlockRequirements(node)
            || !(_talentSystem.HasEnoughTierPoints(node) || _talentSystem.IsTalentMaxed(node)))
            return GetFormattedSuffix($"{_locked.Resolve()}: {_reasons.GetLockReason(node)}", "Locked", "#FF0000");

        return visualLevel > 0
            ? GetFormattedSuffix(_active.Resolve(), "Active", "#00FF00")
            : GetFormattedSuffix(_unlockable.Resolve(), "Unlockable", "#009EFF");
    }

    /// <summary>On the side towards the tree's middle, pushed back in where it would leave the frame.</summary>
    private void PlaceBeside(UIRect icon)
    {
        // The size read below would otherwise be the one from before the texts changed.
        Layout.RebuildNow(_panelRt);
        var isOnRightHalf = icon.AreaIn(_talentTreeUIRt).Center.X >= _talentTreeUIRt.Area.Center.X;
        var towardsIcon = isOnRightHalf ? Vector2.UnitX : -Vector2.UnitX;
        var halfSize = _panelRt.Size / 2f;
        // With a half width of 60, an offset of 20 and an icon at x = 100 on the right half, the
        // centre goes to 20. The panel's near edge is then at 80, which is 20 from the icon's
        // centre.
        var wanted = icon.AreaIn(_frameRt).Center - towardsIcon * (_pixelOffsetFromTalentIcon + halfSize.X);
        // Insetting the frame by half the panel's size keeps the panel's edges inside it, not just
        // its centre.
        var center = wanted.ClampAxes(_frameRt.Area.Min + halfSize, _frameRt.Area.Max - halfSize);
        _panelRt.LocalPosition = center;

        _arrow.Sprite = isOnRightHalf ? _rightArrow : _leftArrow;
        _arrow.Rect.SetAnchors(isOnRightHalf ? AnchorPresets.MiddleRight : AnchorPresets.MiddleLeft);
        _arrow.Rect.SetPivot(isOnRightHalf ? PivotPresets.MiddleRight : PivotPresets.MiddleLeft);
        // Undoes the vertical push of the clamp, so the arrow stays level with the icon: a panel
        // moved up by 30 has its arrow 30 lower.
        _arrow.Rect.AnchoredPosition = towardsIcon * _arrowOffsetFromPanel + Vector2.UnitY * (wanted.Y - center.Y);
    }

    private void TryCloseDetails()
    {
        var point = _pointerDown.Value;
        // A press that reaches the selected icon is left out, so that pressing it doesn't close
        // its own panel.
        if (_panel.IsOpen && CurrentlySelectedTalentIcon is { } icon
            && !_panelRt.ContainsScreenPoint(point) && !UIEvents.Reaches(point, icon.Object))
        {
            Close();
        }
    }
}

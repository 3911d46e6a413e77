/*
 * Shows the state of one talent node and reports clicks on it. Initiate binds the node and has to
 * run before UpdateVisual or a click, because the colours and the listeners of OnSelected read
 * that node. UpdateVisual keeps no state of its own: it asks TalentSystem again on each call. A
 * click plays a sound and raises the event, and leaves any change of level to the listeners.
 */
namespace Velmoria.Presentation;

/// <summary>A node of the talent tree's screen. Its border brightens from locked through unlockable to maxed.</summary>
public sealed class TalentIcon : UIComponent, IClickHandler
{
    private const float LockedSaturation = 0.5f;
    private const float LevelBackgroundShade = 0.25f;

    [Authored] private Image _icon = null!;
    [Authored] private Image _border = null!;
    [Authored] private Image _levelBackground = null!;
    [Authored] private Image _lockIcon = null!;

    /// <summary>Its authored text is the pattern: {0} is the level and {1} the maximum.</summary>
    [Authored] private Label _level = null!;

    /// <summary>Marks a talent that is on offer.</summary>
    [Authored] private Image _selectionOverlay = null!;

    [Authored] private Sound _talentIconSelectionSfx = null!;
    [Authored] private Material? _defaultMat;
    [Authored] private Material _grayscaleMat = null!;

    /// <summary>The border's brightness from 0 to 1, like the three below.</summary>
    [Authored] private float _lockedColorValue = 0.15f;

    [Authored] private float _unlockableColorValue = 0.25f;
    [Authored] private float _unlockedColorValue = 0.5f;
    [Authored] private float _maxedColorValue = 1f;

    private string _placeholderString = "";
    private Image? _predecessorArrow;

    /// <summary>
    /// Static, so one subscription hears every icon. A listener has to unsubscribe when it is
    /// destroyed, or the event keeps it alive.
    /// </summary>
    public static event Action<TalentIcon>? OnSelected;

    public TalentNode TalentNodeRepresented { get; private set; } = null!;

    private Color MainColorIdentity => TalentNodeRepresented.BranchDetails.ColorIdentity;

    public void Initiate(TalentNode talentNode)
    {
        TalentNodeRepresented = talentNode;
        // Read before UpdateVisual writes over the label. A second Initiate would take finished
        // text such as "2/5" for the pattern, and the numbers would stop changing.
        _placeholderString = _level.Text;
        _icon.Sprite = talentNode.Talent.Icon;
        _levelBackground.Color = MainColorIdentity.WithValue(LevelBackgroundShade).WithAlpha(LevelBackgroundShade);
        UpdateVisual(showAsSelection: false);
    }

    /// <summary>Of several, only the last follows the icon's colour.</summary>
    public void SetPredecessorArrow(Image arrowImg) => _predecessorArrow = arrowImg;

    public void UpdateVisual(bool showAsSelection)
    {
        var talents = TalentSystem.Instance;
        var node = TalentNodeRepresented;
        var level = talents.GetTalentVisualLevel(node);
        var maxLevel = talents.GetTalentVisualMaxLevel(node);
        var isLocked = !talents.HasUnlockRequirements(node);
        _level.Text = talents.IsTalentMaxed(node) ? "Max" : string.Format(_placeholderString, level, maxLevel);
        _lockIcon.Enabled = isLocked;
        _selectionOverlay.Enabled = showAsSelection;
        _icon.Material = isLocked || level == 0 ? _grayscaleMat : _defaultMat;
        // The lock is tested first, so it wins whatever the level. With the values set above,
        // level 2 of 4 gives a brightness of Lerp(0.5, 1, 0.5) = 0.75. Without the cast to float,
        // the integer division would give 0 for each level below the maximum.
        if (isLocked)
            UpdateBorderAndArrowColors(_lockedColorValue, LockedSaturation);
        else if (level == 0)
            UpdateBorderAndArrowColors(_unlockableColorValue, 1f);
        else
            UpdateBorderAndArrowColors(Maths.Lerp(_unlockedColorValue, _maxedColorValue, (float)level / maxLevel), 1f);
    }

    public void OnClick(PointerEvent pointer)
    {
        AudioSystem.Instance.Play(_talentIconSelectionSfx);
        OnSelected?.Invoke(this);
    }

    private void UpdateBorderAndArrowColors(float value, float saturation)
    {
        _border.Color = MainColorIdentity.WithValue(value).WithSaturation(saturation);
        // A node without predecessors has no arrow, and the assignment is then skipped.
        _predecessorArrow?.Color = _border.Color;
    }
}

/*
 * Shows one talent of the offer and, on a click, hands it to the talent system. The panel fills
 * the card through ShowDetails and decides through AcceptsInput whether clicks count.
 * OnTalentChosen then makes the panel spend the upgrade and deal again or close.
 */
namespace Velmoria.Presentation;

/// <summary>A card of the talent offer. A click takes its talent.</summary>
public sealed class TalentChoice : Component, IClickHandler
{
    [Authored] private TalentChoicePanel _panel = null!;
    [Authored] private TalentSystem _talentSystem = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;
    [Authored] private SceneObject _unlocksNewTalent = null!;
    [Authored] private LocalizedString _talentTitleWithLevel = new();
    [Authored] private Label _branchTitle = null!;
    [Authored] private Image _branchSymbol = null!;
    [Authored] private TalentPips _pips = null!;
    [Authored] private Sound _pickSfx = null!;

    /// <summary>Take the colour of the talent's branch, and keep their own alpha.</summary>
    [Authored] private Widget[] _branchTinted = [];

    public static event Action? OnTalentChosen;

    [Authored] public TalentCardMotion Motion { get; private set; } = null!;

    public TalentNode? CurrentTalentShowing { get; private set; }

    /// <summary>Shows the talent as it would be after this pick.</summary>
    public void ShowDetails(TalentNode talentNode)
    {
        CurrentTalentShowing = talentNode;
        var talent = talentNode.Talent;
        // This is the level before the pick. With 2 taken, the title names level 3 and the
        // description compares levels 2 and 3.
        var taken = _talentSystem.GetTalentVisualLevel(talentNode);
        _icon.Sprite = talent.Icon;
        _title.Text = GetUpdatedTitle(talentNode, talent, taken + 1);
        _description.Text = talent.Describe(taken);
        _unlocksNewTalent.SetActive(_talentSystem.UnlocksNewTalentOnceUnlocked(talentNode));

        var branch = talentNode.BranchDetails;
        _branchTitle.Text = branch.Title;
        _branchSymbol.Sprite = branch.Symbol;
        // A total of 0 hides the whole row of pips for a filler.
        _pips.Show(taken, talentNode.IsFiller ? 0 : _talentSystem.GetTalentVisualMaxLevel(talentNode));
        foreach (var widget in _branchTinted)
            widget.Color = branch.ColorIdentity.WithAlpha(widget.Color.A);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (!_panel.AcceptsInput || CurrentTalentShowing is null)
            return;

        AudioSystem.Instance.Play(_pickSfx);
        Motion.Flash();
        // The pick must come before the event: the panel's handler may deal the next offer at
        // once, which puts another node in CurrentTalentShowing.
        _talentSystem.PickTalentChoice(CurrentTalentShowing);
        OnTalentChosen?.Invoke();
    }

    public string GetUpdatedTitle(TalentNode talentNode, Talent talent, int nextLevel)
    {
        // A filler shows its bare title, with neither a level nor the suffix for new talents.
        if (talentNode.IsFiller)
            return talent.Title.Resolve();

        return nextLevel == 1
            ? $"{talent.Title.Resolve()} (<color=yellow>{LocalizationLibrary.Instance.TalentChoiceNewSuffix}</color>)"
            : talent.TitleAt(nextLevel, _talentTitleWithLevel);
    }
}

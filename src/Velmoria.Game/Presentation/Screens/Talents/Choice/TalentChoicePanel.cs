/*
 * Runs the level-up flow from the held match to its release. A level change adds to UpgradesLeft
 * and, if nothing prevents it, holds the match and deals an offer after a delay. Each pick spends
 * one upgrade and deals again in the same panel, until no offer comes and Close ends the flow. A
 * reroll only swaps the talents on the cards, by way of a flip.
 */
namespace Velmoria.Presentation;

/// <summary>Stops the match at each level-up and offers talents, one offer after another until every level is spent.</summary>
public sealed class TalentChoicePanel : Component
{
    private const float EdgeOnDegrees = 90f;

    private static readonly Vector2 LevelUpVfxOffset = new(0f, -0.115f);

    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private PauseHandler _pauseHandler = null!;
    [Authored] private TalentSystem _talentSystem = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private SectionScreen _talentChoicePanel = null!;
    [Authored] private TalentChoice[] _talentChoices = [];
    [Authored] private Sound _levelUpSfx = null!;
    [Authored] private Vfx _levelUpVfx = null!;

    /// <summary>Says which level the offer is for, through its variable "level".</summary>
    [Authored] private LocalizedLabel _levelLabel = null!;

    /// <summary>Real seconds between the level-up and the panel.</summary>
    [Authored] private float _waitTimeBeforeShowingTalents = 0.1f;

    /// <summary>Real seconds between the last pick and the match going on.</summary>
    [Authored] private float _waitTimeAfterClosingTalents = 0.1f;

    /// <summary>Real seconds for each half of the flip.</summary>
    [Authored] private float _rerollFlipAnimTime = 0.8f;

    [Authored] private Easing.Ease _rerollAnimEase = Easing.Ease.CubicEaseInOut;

    private ExperienceLevel? _experienceLevel;
    private Routine? _reroll;
    /// <summary>
    /// True during the delay before the screen opens, when IsOpen can't yet tell that an opening is
    /// under way. It keeps a second level-up from holding the match twice.
    /// </summary>
    private bool _isOpening;

    /// <summary>False from a pick or a reroll until the next offer is on the cards.</summary>
    public bool AcceptsInput { get; private set; }

    public IReadOnlyList<TalentChoice> Cards => _talentChoices;

    /// <summary>Begins to follow the ship's level.</summary>
    public void Initiate()
    {
        _experienceLevel = _playerSystem.Player.ExperienceLevel;
        // Call this once for a player: a second subscription would count each level twice.
        _experienceLevel.OnLevelChange += IncreaseUpgradesLeft;
    }

    public void ShowRollingAnimationOfNewTalents(List<TalentNode> newTalents)
    {
        // A flip still running is stopped first, or two routines would write Turn in the same
        // frames.
        StopRoutine(_reroll);
        _reroll = StartRoutine(FlipTo(newTalents));
    }

    protected override void OnEnabled() => TalentChoice.OnTalentChosen += CloseOrPickAgain;

    protected override void OnDisabled() => TalentChoice.OnTalentChosen -= CloseOrPickAgain;

    protected override void OnDestroyed() => _experienceLevel?.OnLevelChange -= IncreaseUpgradesLeft;

    private void IncreaseUpgradesLeft(ExperienceLevel experienceLevel, int levelsChange)
    {
        // Counted before the checks in OpenTalentChoicePanel, so levels gained while the panel is
        // open are dealt after the current pick. A change of 2 gives two offers.
        _talentSystem.UpgradesLeft += levelsChange;
        OpenTalentChoicePanel(experienceLevel);
    }

    private void OpenTalentChoicePanel(ExperienceLevel experienceLevel)
    {
        if (_isOpening || _talentChoicePanel.IsOpen || _playerSystem.Player.Health.IsDead
            || _gameManager.CurrentGameState != GameManager.GameState.Gameplay)
        {
            return;
        }

        _isOpening = true;
        _pauseHandler.HoldForPanel();
        AudioSystem.Instance.Play(_levelUpSfx);
        ShowLevelUpVisuals(experienceLevel);
        StartRoutine(OpenAfterDelay());
    }

    private void ShowLevelUpVisuals(ExperienceLevel experienceLevel)
    {
        var effect = VfxSystem.Instance.Play(_levelUpVfx, experienceLevel.Transform);
        if (effect.TryGet(out FollowTarget? follower))
        {
            follower.Target = experienceLevel.Transform;
            follower.Offset = LevelUpVfxOffset;
        }

        effect.Transform.Rotation = 0f;
    }

    private IEnumerator OpenAfterDelay()
    {
        yield return Wait.SecondsRealtime(_waitTimeBeforeShowingTalents);
        // Cleared whether or not an offer comes, or later level-ups could not open the panel.
        // Without an offer, Close still releases the hold taken before the delay.
        _isOpening = false;
        if (TryDealOffer())
            ScreenFlowSystem.Instance.TryOpenSectionScreen(_talentChoicePanel);
        else
            Close();
    }

    private bool TryDealOffer()
    {
        if (_talentSystem.UpgradesLeft <= 0 || _talentSystem.RollTalents() is not { Count: > 0 } offer)
            return false;

        // At level 7 with 3 upgrades left this gives 5, and the next two offers show 6 and 7.
        _levelLabel.Text.Set("level", _experienceLevel!.CurrentLevel - _talentSystem.UpgradesLeft + 1);
        ShowTalents(offer);
        foreach (var (index, card) in _talentChoices.Index())
            card.Motion.Deal(index);
        return true;
    }

    private void ShowTalents(List<TalentNode> talents)
    {
        foreach (var (index, card) in _talentChoices.Index())
        {
            // Cards beyond the number of talents are hidden, so a short offer leaves no old talent
            // on show.
            card.Object.SetActive(index < talents.Count);
            if (index < talents.Count)
                card.ShowDetails(talents[index]);
        }

        AcceptsInput = true;
    }

    private void CloseOrPickAgain()
    {
        AcceptsInput = false;
        // Spent before TryDealOffer, which reads the count both to decide whether to go on and to
        // name the level.
        _talentSystem.UpgradesLeft--;
        if (!TryDealOffer())
            Close();
    }

    private void Close()
    {
        // Upgrades can remain here when the roll yields nothing, and they are dropped. After this
        // reset, a positive count in CheckForMoreUpgrades means levels gained while the screen was
        // closing.
        _talentSystem.UpgradesLeft = 0;
        _talentSystem.CurrentTalentChoices.Clear();
        ScreenFlowSystem.Instance.TryCloseSectionScreen(_talentChoicePanel, animate: true, CheckForMoreUpgrades);
        StartRoutine(ResumeAfterDelay());
    }

    private IEnumerator ResumeAfterDelay()
    {
        yield return Wait.SecondsRealtime(_waitTimeAfterClosingTalents);
        _pauseHandler.ReleaseForPanel();
    }

    private void CheckForMoreUpgrades()
    {
        if (_talentSystem.UpgradesLeft > 0)
            OpenTalentChoicePanel(_experienceLevel!);
    }

    private IEnumerator FlipTo(List<TalentNode> talents)
    {
        AcceptsInput = false;
        yield return Flip(0f, EdgeOnDegrees);
        // The talents change while the cards are edge-on, so the swap isn't seen. ShowTalents also
        // accepts input again, which makes the cards clickable during the second half of the flip.
        ShowTalents(talents);
        yield return Flip(EdgeOnDegrees, 0f);
    }

    private IEnumerator Flip(float from, float to)
    {
        for (var elapsed = 0f; elapsed < _rerollFlipAnimTime;)
        {
            yield return null;
            elapsed += Time.RealDelta;
            // The clamp makes the last step land exactly on the target: at 0.81 of 0.8 seconds the
            // share is 1, not more.
            var angle = Easing.Lerp(from, to, Maths.Clamp01(elapsed / _rerollFlipAnimTime), _rerollAnimEase);
            foreach (var card in _talentChoices)
                card.Motion.Turn = angle;
        }
    }
}

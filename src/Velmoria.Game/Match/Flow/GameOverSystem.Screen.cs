/*
 * Fills and reveals the results of a run. PrepareScreen sets what depends on survival; the
 * ShowScreen routine then builds the artifact showcase, talent icons and ship preview, waits,
 * changes screen, writes the figures and animates them one after another. The figures are read
 * from the live match systems only after the delay, so the player and the counters must still be
 * there by then.
 */
namespace Velmoria.Match;

// The results screen.
public sealed partial class GameOverSystem
{
    [Authored] private Universe _universe = null!;
    [Authored] private EntitySpawner _entitySpawner = null!;
    [Authored] private TalentSystem _talentSystem = null!;

    /// <summary>What counts as an enemy defeated.</summary>
    [Authored] private Tag _alienTag = null!;

    [Authored] private PrimaryScreen _gameOverUIScreen = null!;
    [Authored] private ScreenTransitionAnimation _screenTransitionAnimation = null!;
    [Authored] private SpaceshipPreviewImage _spaceshipPreviewImage = null!;
    [Authored] private LocalizedLabel _gameOverText = null!;
    [Authored] private LocalizedString _gameOver = null!;
    [Authored] private LocalizedString _survived = null!;

    /// <summary>The badge, which shows on endless stages only.</summary>
    [Authored] private EaseAnimator _newPersonalBestAnim = null!;

    [Authored] private RichTextAnimator _stageValue = null!;
    [Authored] private RichTextAnimator _timeValue = null!;
    [Authored] private RichTextAnimator _levelValue = null!;
    [Authored] private RichTextAnimator _enemiesDefeatedValue = null!;
    [Authored] private RichTextAnimator _planetsHarvestedValue = null!;
    [Authored] private EaseAnimator? _shareButton;

    /// <summary>Shown after a defeat.</summary>
    [Authored] private SceneObject _tryAgainButton = null!;

    /// <summary>Shown after a survival.</summary>
    [Authored] private SceneObject _nextStageButton = null!;

    /// <summary>Brings in each figure.</summary>
    [Authored] private EaseAnimation _statShowUpAnim = null!;

    [Authored] private LayoutGroup _talentsPicked = null!;
    [Authored] private TalentPreviewButton _gameOverTalentIcon = null!;
    [Authored] private ArtifactBuildShowcase _artifactBuildShowcase = null!;

    /// <summary>
    /// Has to come after PrepareScreen, which switches the badge off.
    /// </summary>
    public void ShowNewPersonalBest()
    {
        _newPersonalBestAnim.Object.SetActive(true);
        _newPersonalBestAnim.Play(_statShowUpAnim);
    }

    /// <summary>
    /// Adds icons without removing earlier ones, so a second call would show each talent twice.
    /// </summary>
    public void SpawnPickedTalentsIcons()
    {
        foreach (var (id, state) in _talentSystem.TalentStates)
        {
            // Level 0 already counts as picked; only negative levels are passed over, as are ids
            // that have no node.
            if (state.Level >= 0 && _talentSystem.AllTalentsNodes.TryGetValue(id, out var node))
                Instantiate(_gameOverTalentIcon, _talentsPicked.Transform).Setup(node);
        }

        // The icons were only just added, so the layout is rebuilt at once to place them.
        _talentsPicked.RebuildLayoutImmediate();
    }

    public void UpdateStatsTexts()
    {
        var time = TimeSpan.FromSeconds(_gameSessionTimeCounter.MatchElapsedSeconds);
        _stageValue.Text.Text = _stageSystem.GetStageSuffix(_stageSystem.CurrentStage);
        // Padded to two digits, with fractions of a second dropped: 3725 seconds reads 01:02:05.
        _timeValue.Text.Text = $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
        _levelValue.Text.Text = $"{_playerSystem.Player.ExperienceLevel.CurrentLevel}";
        _enemiesDefeatedValue.Text.Text = $"{_entitySpawner.GetDefeatedEntities(_alienTag)}";
        _planetsHarvestedValue.Text.Text = $"{_universe.TotalPlanetsHarvested}";
    }

    /// <summary>
    /// Retry and next stage exclude each other, so exactly one of the two buttons is switched on.
    /// </summary>
    private void PrepareScreen(bool survived)
    {
        _tryAgainButton.SetActive(!survived);
        _nextStageButton.SetActive(survived);
        _gameOverText.Text = survived ? _survived : _gameOver;
        _newPersonalBestAnim.Object.SetActive(false);
    }

    /// <summary>
    /// As an iterator it does nothing until it is run as a routine. What stands before the first
    /// yield is then done ahead of the delay, while the results screen has not yet been asked for.
    /// </summary>
    private IEnumerator ShowScreen(float delay)
    {
        // Shows the artifacts as they were captured when the match began, not their present state.
        _artifactBuildShowcase.Showcase(_artifactSystem.ArtifactSnapshotsOnMatchBegin);
        SpawnPickedTalentsIcons();
        _spaceshipPreviewImage.Preview(_spaceshipSystem.ActiveSpaceship);
        yield return Wait.Seconds(delay);

        ScreenFlowSystem.Instance.TransitionTo(_gameOverUIScreen, _screenTransitionAnimation);
        UpdateStatsTexts();
        // Yielding each animation makes the next wait for it, so the order of this array is the
        // order of appearance.
        foreach (var figure in new[] { _stageValue, _timeValue, _levelValue, _enemiesDefeatedValue, _planetsHarvestedValue })
            yield return figure.PlayRoutine(_statShowUpAnim);

        // Comes last, and is skipped when no button is assigned or it is inactive.
        if (_shareButton is { IsActiveAndEnabled: true })
            yield return _shareButton.PlayRoutine(_statShowUpAnim);
    }
}

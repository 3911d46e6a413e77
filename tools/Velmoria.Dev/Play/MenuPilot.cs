/*
 * Works the menus by pressing objects, found by path or by component, through one Hands that
 * shares the input and the frame callback. StartRun must come first: it gets past the opening
 * questions and returns once the game is in the Gameplay state. During the run AnswerPanel is
 * called again and again while time is frozen, and gives at most one click per call. AwaitResults
 * is for the end, once the game has left that state.
 */
namespace Velmoria.Dev;

/// <summary>Clicks through the menus to a run, and answers the panels that stop it.</summary>
internal sealed class MenuPilot(InjectedInput input, Action frame, int seed)
{
    /// <summary>
    /// Each adds 0.4 to a random score from 0 to 1, so a favourite that draws 0.3 beats another
    /// answer at 0.6 but loses to one at 0.8.
    /// </summary>
    private static readonly string[] Favourites = ["talent-damage", "talent-fire-rate", "talent-volley", "talent-ricochet"];

    private readonly Hands _mouse = new(input, frame);
    private readonly Random _whim = new(seed);

    public void StartRun(bool continues)
    {
        AnswerFirstQuestions();
        if (continues)
        {
            _mouse.Press("TitleScreen/Continue");
        }
        else
        {
            // Read before the press, because NewGame asks for a forfeit only when there is a run
            // to continue.
            var warns = ScenePath.Find("TitleScreen/Continue").IsActive;
            _mouse.Press("TitleScreen/NewGame");
            if (warns)
                _mouse.Press("TitleScreen/Forfeit");
            _mouse.Press(Scene.Find<SpaceshipPlayButton>()!.Object);
            _mouse.Press("StagePanel/Launch");
        }

        _mouse.WaitUntil(() => GameManager.Instance.CurrentGameState == GameManager.GameState.Gameplay);
    }

    /// <summary>Takes a talent, keeps its items, and reads the tips. It does nothing until a panel is ready.</summary>
    public void AnswerPanel()
    {
        if (ScreenFlowSystem.Instance.LastUIScreen is not SectionScreen { IsOpen: true } panel)
            return;

        List<Component> answers = [.. panel.GetAllInChildren<TalentChoice>(), .. panel.GetAllInChildren<CancelItemSwapButton>()];
        // A panel without talents or a swap to cancel is left by the last of its transition
        // buttons.
        if (answers.Count == 0)
            answers.AddRange(panel.GetAllInChildren<SectionScreenTransitionButton>().TakeLast(1));
        if (answers.Count == 0)
            return;

        _mouse.Wait(0.7);
        // If something covers the answer, nothing is clicked and a later call chooses afresh.
        if (UIEvents.TryReach(answers.MaxBy(Liking)!.Object, out var point))
            input.Click(point);
        _mouse.Wait(0.3);
    }

    public void AwaitResults() => _mouse.WaitUntil(() => Hands.CanReach(ScenePath.Find("GameOverScreen/Hangar")));

    /// <summary>A whim, with the leaning towards firepower that most players have.</summary>
    private double Liking(Component answer) => _whim.NextDouble()
        + (answer is TalentChoice { CurrentTalentShowing.Talent.Name: var name } && Favourites.Contains(name) ? 0.4 : 0);

    private void AnswerFirstQuestions()
    {
        var newGame = ScenePath.Find("TitleScreen/NewGame");
        var (slider, accept) = (Scene.Find<UserAgeSlider>()!.Object, Scene.Find<AcceptTermsButton>()!.Object);
        _mouse.Wait(2);
        if (Hands.CanReach(slider))
        {
            _mouse.Press(slider);
            _mouse.Press(Scene.Find<ConfirmUserAgeButton>()!.Object);
        }

        // The terms may or may not be asked, so whichever becomes reachable first decides whether
        // to accept.
        _mouse.WaitUntil(() => Hands.CanReach(accept) || Hands.CanReach(newGame));
        if (!Hands.CanReach(newGame))
            _mouse.Press(accept);
    }
}

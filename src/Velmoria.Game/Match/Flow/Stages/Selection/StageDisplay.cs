namespace Velmoria.Match;

/// <summary>Shows something about the selected stage, through changes of stage and of language.</summary>
/// <remarks>It keeps listening while its object is hidden, so that it can show itself again.</remarks>
public abstract class StageDisplay : Component
{
    [Authored] protected StageSystem StageSystem { get; private set; } = null!;

    protected abstract void Show(Stage stage);

    protected void Refresh() => Show(StageSystem.CurrentStage);

    protected override void OnStarted()
    {
        StageSystem.OnStageChanged += Show;
        Localization.LocaleChanged += Translate;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        StageSystem.OnStageChanged -= Show;
        Localization.LocaleChanged -= Translate;
    }

    private void Translate(Locale locale) => Refresh();
}

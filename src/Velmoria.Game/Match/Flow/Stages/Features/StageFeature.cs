namespace Velmoria.Match;

/// <summary>Something that a stage changes in the universe as it is generated.</summary>
public abstract class StageFeature : Asset
{
    /// <param name="stage">The stage that lists this feature, which may be an earlier one than is being played.</param>
    public abstract void Activate(Stage stage);

    /// <summary>A novelty is twice as common on the stage that brings it.</summary>
    protected static float Emphasis(Stage stage) => stage == StageSystem.Instance.CurrentStage ? 2f : 1f;
}

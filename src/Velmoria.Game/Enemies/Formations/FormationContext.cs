namespace Velmoria.Enemies;

/// <summary>A request to play a formation once.</summary>
public sealed class FormationContext(FormationNode node, Transform pivot)
{
    /// <summary>Called after the first entity of each repetition has spawned.</summary>
    public Action? OnRepetitionBegan { get; set; }

    public Action<Health>? OnObjectSpawn { get; set; }

    /// <summary>The pivot. The playback ends with it.</summary>
    public Transform Tr { get; set; } = ChoosePivot(node, pivot);

    public FormationNode Node { get; set; } = node;

    /// <summary>An object other than the pivot that the actions read, so that the playback must end with it.</summary>
    public Transform? RequiredOwner { get; init; }

    public bool CanPlayOn => Tr.Exists() && (RequiredOwner is null || RequiredOwner.Exists());

    public FormationContext WithObjectSpawnAction(Action<Health> action)
    {
        OnObjectSpawn = action;
        return this;
    }

    public FormationContext WithRepetitionBeginAction(Action action)
    {
        OnRepetitionBegan = action;
        return this;
    }

    /// <summary>Plays a copy of the node, which can be changed without touching the asset.</summary>
    public FormationContext WithModifiedFormation(Action<FormationNode>? modifications)
    {
        Node = Scene.Instantiate(Node);
        modifications?.Invoke(Node);
        return this;
    }

    private static Transform ChoosePivot(FormationNode node, Transform pivot)
    {
        if (!node.HasPivotSelector)
            return pivot;
        if (node.PivotSelector.TrySelectFirst(pivot, Selector.TransformsBuffer, out var selected, Ability.BaseLevel))
            return selected;

        bool usesCamera = node.FormationPivotIfSelectorFails == FormationNode.FormationPivot.UseCameraAsPivot;
        return usesCamera ? MainCameraReference.CameraTr : pivot;
    }
}

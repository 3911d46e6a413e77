namespace Velmoria;

/// <summary>A debugging aid that tracks the selection and can log it every frame.</summary>
public sealed class CurrentSelection : Component
{
    [Authored] private bool _debugSelections;

    private SceneObject? _currentSelection;

    protected override void OnFrame()
    {
        _currentSelection = UIEvents.Selected;
        if (_debugSelections)
            Log.Info($"New selection: {_currentSelection?.Name}");
    }
}

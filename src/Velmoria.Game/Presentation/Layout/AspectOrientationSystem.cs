namespace Velmoria.Presentation;

/// <summary>
/// Decides whether the interface is laid out for landscape or portrait, and lays it out anew when the screen turns.
/// </summary>
public sealed class AspectOrientationSystem : LazyReference<AspectOrientationSystem>
{
    private readonly List<OrientationChangeBehaviour> _orientationChangeBehaviours = [];
    private List<FrameAspectOrientationLayoutHandler> _orientationLayoutHandlers = [];
    private Routine? _layoutRoutine;
    private bool _isFirstFrame = true;

    /// <summary>Raised at the end of each new layout.</summary>
    public event Action? OnAspectOrientationUpdated;

    /// <summary>What the layout follows, which the screen itself can take a few frames to match.</summary>
    public bool IsLandscape { get; private set; } = true;

    public bool IsBusyChangingOrientation { get; private set; }

    /// <summary>Only the orientation setting turns the screen.</summary>
    [OnLaunch]
    public static void DisableAutoRotation() => Screen.AutoRotates = false;

    public static ScreenOrientation GetDefaultOrientation() =>
        Screen.Orientation == ScreenOrientation.PortraitUpsideDown ? ScreenOrientation.Portrait : Screen.Orientation;

    public static Vector2 GetScreenResolution() => new(Screen.Width, Screen.Height);

    public static bool IsCurrentOrientationLandscape() => GetDefaultOrientation() != ScreenOrientation.Portrait;

    public bool IsOrientationLandscape() => IsLandscape;

    public bool IsOrientationPortrait() => !IsLandscape;

    public void Register(OrientationChangeBehaviour behaviour) => _orientationChangeBehaviours.Add(behaviour);

    public void Unregister(OrientationChangeBehaviour behaviour) => _orientationChangeBehaviours.Remove(behaviour);

    protected override void OnCreated()
    {
        base.OnCreated();
        _orientationLayoutHandlers = Scene.FindAll<FrameAspectOrientationLayoutHandler>();
        IsLandscape = GameSettingsSaveSystem.Settings.MultipleChoicePreferences
            .TryGetValue(OrientationSetting.Key, out var stored)
            ? stored != OrientationSetting.PortraitIndex
            : IsCurrentOrientationLandscape();
    }

    protected override void OnLateFrame()
    {
        var isScreenLandscape = IsCurrentOrientationLandscape();
        if (_isFirstFrame)
        {
            // The content is written for landscape.
            _isFirstFrame = false;
            if (!IsLandscape || !isScreenLandscape)
                ApplyNewOrientationLayouts(IsLandscape);
        }
        else if (!IsBusyChangingOrientation && isScreenLandscape != IsLandscape)
        {
            ApplyNewOrientationLayouts(isScreenLandscape);
        }
    }

    private void ApplyNewOrientationLayouts(bool landscape)
    {
        IsLandscape = landscape;
        StopRoutine(_layoutRoutine);
        _layoutRoutine = StartRoutine(ChangeLayouts());
    }

    private IEnumerator ChangeLayouts()
    {
        IsBusyChangingOrientation = true;
        foreach (var behaviour in _orientationChangeBehaviours.ToList())
            behaviour.OnAspectOrientationChange(IsLandscape);
        foreach (var frame in _orientationLayoutHandlers)
            frame.ModifyLayout(IsLandscape);

        // The canvases take their new size in the meantime.
        yield return null;
        yield return Wait.EndOfFrame;

        foreach (var frame in _orientationLayoutHandlers)
            frame.AssestLayoutGroups();
        Scene.Find<Pixelify>()?.ResetResolutions();
        OnAspectOrientationUpdated?.Invoke();
        IsBusyChangingOrientation = false;
    }
}

namespace Velmoria.Presentation;

/// <summary>The row of ships. It is centred while it fits, and scrolls when it does not.</summary>
public sealed class SpaceshipSelectionLayout : Component
{
    [Authored] private UIScreen _uiScreen = null!;

    /// <summary>What the row is centred in when it is narrower: the rectangle through which it is seen.</summary>
    [Authored] private UIRect _canvasRt = null!;

    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;
    [Authored] private UIRect _contentRt = null!;
    [Authored] private LayoutGroup _layoutGroup = null!;
    [Authored] private SizeFitter _contentSizeFitter = null!;
    [Authored] private ScrollView _scrollRect = null!;
    [Authored] private SpaceshipSelectionButton _spaceshipSelectionButton = null!;

    private readonly List<SpaceshipSelectionButton> _buttons = [];

    public void Initiate(SpaceshipSystem spaceshipSystem)
    {
        foreach (var spaceship in spaceshipSystem.Spaceships)
        {
            var button = Instantiate(_spaceshipSelectionButton, _contentRt);
            button.Initiate(spaceshipSystem, spaceship);
            _buttons.Add(button);
        }
    }

    protected override void OnStarted()
    {
        SpaceshipSelectionButton.OnSpaceshipSelection += UpdateButtons;
        _uiScreen.OnStateChanged += ShowLatestUnlocks;
        _aspectOrientationSystem.OnAspectOrientationUpdated += UpdatePositioning;
    }

    protected override void OnLateFrame()
    {
        if (_uiScreen.IsOpen)
            UpdatePositioning();
    }

    protected override void OnDestroyed()
    {
        SpaceshipSelectionButton.OnSpaceshipSelection -= UpdateButtons;
        _uiScreen.OnStateChanged -= ShowLatestUnlocks;
        _aspectOrientationSystem.OnAspectOrientationUpdated -= UpdatePositioning;
    }

    private void UpdateButtons(Spaceship selected)
    {
        foreach (var button in _buttons)
            button.UpdateButton();
    }

    /// <summary>A mail or a gift code can unlock a ship, also the selected one, while this screen is closed.</summary>
    private void ShowLatestUnlocks(bool isOpen)
    {
        if (isOpen)
            _buttons.Find(button => button.Spaceship == SpaceshipSystem.Instance.ActiveSpaceship)?.SetSpaceshipActive();
    }

    /// <remarks>
    /// The room is measured before the layout is rebuilt: a ship added this frame moves the row on the next frame, which
    /// measures it with that ship.
    /// </remarks>
    private void UpdatePositioning()
    {
        var spare = _canvasRt.Size.X - _contentRt.Size.X;
        if (spare > 0f)
        {
            _layoutGroup.RebuildLayoutImmediate(
                _contentSizeFitter, LayoutGroupExtensions.RebuildLayoutStateBehaviour.ForceDisable);
            _contentRt.AnchoredPosition = _contentRt.AnchoredPosition with { X = spare * 0.5f };
            _scrollRect.Enabled = false;
        }
        else
        {
            _scrollRect.Enabled = true;
        }
    }
}

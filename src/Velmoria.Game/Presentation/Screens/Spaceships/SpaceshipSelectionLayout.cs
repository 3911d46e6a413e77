namespace Velmoria.Presentation;

/// <summary>The row of ships. It is centred while it fits, and scrolls when it does not.</summary>
public sealed class SpaceshipSelectionLayout : Component
{
    [Authored] private UIScreen _uiScreen = null!;
    [Authored] private UIRect _contentRt = null!;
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

    private void UpdatePositioning()
    {
        var spare = _scrollRect.Viewport.Size.X - _contentRt.Size.X;
        _scrollRect.Enabled = spare <= 0f;
        if (spare > 0f)
            _contentRt.AnchoredPosition = _contentRt.AnchoredPosition with { X = spare * 0.5f };
    }
}

/*
 * Draws one ship's button from the state that the spaceship system holds, and changes that state
 * on a click. Initiate must run first, as the other methods use the system and ship it stores.
 * Each selection raises a static event, on which listeners redraw themselves.
 */
namespace Velmoria.Presentation;

/// <summary>One ship of the roster. A click makes it the active one, even if it is locked.</summary>
public sealed class SpaceshipSelectionButton : Component, IClickHandler
{
    [Authored] private Image _spaceshipIcon = null!;
    [Authored] private IconShading _shading = null!;
    [Authored] private Image _lockIcon = null!;
    [Authored] private Image _newLabel = null!;

    /// <summary>Shows on the active ship, along with its outline.</summary>
    [Authored] private Image _activeMark = null!;

    private SpaceshipSystem _spaceshipSystem = null!;

    public static event Action<Spaceship>? OnSpaceshipSelection;

    public Spaceship Spaceship { get; private set; } = null!;

    public void Initiate(SpaceshipSystem spaceshipSystem, Spaceship spaceship)
    {
        _spaceshipSystem = spaceshipSystem;
        Spaceship = spaceship;
        Object.Name = spaceship.Title;
        _spaceshipIcon.Sprite = spaceship.PreviewSprite;
        // For the ship that is already active, this marks it as viewed and raises the event, so
        // listeners subscribed by then hear of it during setup.
        if (spaceshipSystem.IsSpaceshipActive(spaceship.ID))
            SetSpaceshipActive();
        UpdateButton();
    }

    public void UpdateButton()
    {
        var state = _spaceshipSystem.GetSpaceshipState(Spaceship);
        _newLabel.Enabled = state is { IsNew: true, IsUnlocked: true };
        _shading.IsGrayscale = _lockIcon.Enabled = !state.IsUnlocked;
        _shading.IsOutlined = _activeMark.Enabled = _spaceshipSystem.IsSpaceshipActive(Spaceship.ID);
    }

    public void OnClick(PointerEvent pointer) => SetSpaceshipActive();

    public void SetSpaceshipActive()
    {
        // Both changes to the system come before the event, because its handlers read the state
        // again to redraw.
        _spaceshipSystem.SetSpaceshipAsActive(Spaceship.ID);
        _spaceshipSystem.MarkSpaceshipAsViewed(Spaceship);
        OnSpaceshipSelection?.Invoke(Spaceship);
    }
}

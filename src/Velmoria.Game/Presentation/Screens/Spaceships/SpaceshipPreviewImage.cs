namespace Velmoria.Presentation;

/// <summary>A ship's picture, name and cosmic essence, on the game-over screen.</summary>
public sealed class SpaceshipPreviewImage : Component
{
    [Authored] private Image _img = null!;
    [Authored] private Label _name = null!;
    [Authored] private Label _level = null!;

    public void Preview(Spaceship spaceship)
    {
        _img.Sprite = spaceship.PreviewSprite;
        _name.Text = spaceship.Title;
        _level.Text = $"{SpaceshipSystem.Instance.GetTotalCosmicEssence(spaceship)}";
    }
}

namespace Velmoria.Presentation;

/// <summary>A piece of the display that follows the ship's experience.</summary>
public abstract class ExperienceReadout : PlayerObserver
{
    protected abstract void Show(ExperienceLevel experience);

    protected override void Bind(Player player)
    {
        player.ExperienceLevel.OnExperienceChange += Show;
        Show(player.ExperienceLevel);
    }

    protected sealed override void Unbind(Player player) => player.ExperienceLevel.OnExperienceChange -= Show;
}

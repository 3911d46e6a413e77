namespace Velmoria.Presentation;

/// <summary>Plays a sound when an entity dies.</summary>
public sealed class PlaySoundOnDeath : DeathReaction
{
    [Authored] private SoundPlayer _sound = new();

    protected override void React(Health health) => _sound.Play(AudioSystem.Instance);
}

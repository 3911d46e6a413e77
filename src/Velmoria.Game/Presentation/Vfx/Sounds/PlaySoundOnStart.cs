namespace Velmoria.Presentation;

/// <summary>Plays a sound when its object appears.</summary>
public sealed class PlaySoundOnStart : Component
{
    [Authored] private SoundPlayer _sound = new();

    protected override void OnStarted() => _sound.Play(AudioSystem.Instance);
}

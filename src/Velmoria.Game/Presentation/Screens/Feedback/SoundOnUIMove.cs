namespace Velmoria.Presentation;

/// <summary>Plays a sound when the stick or the keys move while its control is selected.</summary>
public sealed class SoundOnUIMove : Component, IMoveHandler
{
    [Authored, ShortForm] private Sound _sfx = null!;

    public void OnMove(MoveDirection direction) => AudioSystem.Instance.Play(_sfx);
}

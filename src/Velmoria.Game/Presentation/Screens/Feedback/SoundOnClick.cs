/*
 * Passes its one authored sound to the shared audio system on each click.
 */
namespace Velmoria.Presentation;

/// <summary>Plays a sound when clicked.</summary>
public sealed class SoundOnClick : Component, IClickHandler
{
    [Authored, ShortForm] private Sound _sfx = null!;

    public void OnClick(PointerEvent pointer) => AudioSystem.Instance.Play(_sfx);
}

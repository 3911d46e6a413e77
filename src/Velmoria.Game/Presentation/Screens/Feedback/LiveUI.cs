/*
 * Merges pointer and selection events into one highlighted state, whose look the subclass
 * supplies. Both kinds of event end in TryHighlight or TryAttenuate, where a flag drops repeats,
 * so sound and effect come once per change.
 */
namespace Velmoria.Presentation;

/// <summary>An element that lights up while it is pressed or selected, with a sound for each where it has one. Submitting clicks it.</summary>
public abstract class LiveUI : Component, IPointerDownHandler, IPointerUpHandler, ISelectHandler, IDeselectHandler, ISubmitHandler
{
    [Authored] private Sound? _pressSFX;
    [Authored] private Sound? _releaseSFX;

    /// <summary>
    /// Not a count: a press that also selects highlights once, and the first release or deselection
    /// ends it, even if the other still holds.
    /// </summary>
    private bool _isHighlighted;

    public void OnPointerDown(PointerEvent pointer) => TryHighlight();

    public void OnPointerUp(PointerEvent pointer) => TryAttenuate();

    public void OnSelect() => TryHighlight();

    public void OnDeselect() => TryAttenuate();

    public void OnSubmit() => EventSystemUtilities.SimulateClick(Object);

    public void TryHighlight()
    {
        if (_isHighlighted)
            return;

        if (_pressSFX is not null)
            AudioSystem.Instance.Play(_pressSFX);
        Highlight();
        _isHighlighted = true;
    }

    public void TryAttenuate()
    {
        if (!_isHighlighted)
            return;

        if (_releaseSFX is not null)
            AudioSystem.Instance.Play(_releaseSFX);
        Attenuate();
        _isHighlighted = false;
    }

    protected abstract void Highlight();

    protected abstract void Attenuate();
}

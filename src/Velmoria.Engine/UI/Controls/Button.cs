namespace Velmoria.Engine;

/// <summary>A control that is clicked by a pointer or by the confirm key.</summary>
public class Button : Control, IClickHandler, ISubmitHandler
{
    public event Action? Clicked;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    public virtual void OnSubmit()
    {
        if (IsInteractable)
            UIEvents.Send<IClickHandler>(Object, static handler => handler.OnClick(new PointerEvent()));
    }
}

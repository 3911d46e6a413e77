namespace Velmoria.Engine;

/// <summary>Calls methods that content names when its object is clicked. It goes beside any kind of control, or none.</summary>
public sealed class ClickAction : Component, IClickHandler
{
    [Authored, ShortForm] private List<MethodCall> _calls = [];

    public void OnClick(PointerEvent pointer)
    {
        foreach (var call in _calls)
            call.Invoke();
    }
}

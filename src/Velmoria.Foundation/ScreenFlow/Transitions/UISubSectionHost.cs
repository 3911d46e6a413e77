namespace Velmoria;

/// <summary>Shows one tab at a time inside a screen, without the screen flow.</summary>
public sealed class UISubSectionHost : Component
{
    [Authored] private UISubSection? _default;
    [Authored] private UISubSection[] _all = [];
    private UISubSection? _current;

    public void Switch(UISubSection target)
    {
        if (target == _current)
            return;

        _current?.Close();
        _current = target;
        target.Open();
    }

    protected override void OnCreated()
    {
        foreach (var section in _all)
            section.Close();
        if (_default is not null)
            Switch(_default);
    }
}

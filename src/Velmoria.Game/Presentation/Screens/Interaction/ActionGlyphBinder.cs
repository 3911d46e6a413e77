namespace Velmoria.Presentation;

/// <summary>Keeps a variable of a localised label at the name of an action's key on the current device.</summary>
public sealed class ActionGlyphBinder : Component
{
    [Authored, ShortForm] private InputAction _action = null!;
    [Authored] private LocalizedLabel _label = null!;

    /// <summary>The variable's name.</summary>
    [Authored] private string _token = "Key";

    /// <summary>A child that is shown only while the device has a key for the action, which touch never has.</summary>
    [Authored] private SceneObject? _keyCap;

    protected override void OnEnabled()
    {
        Input.SchemeChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => Input.SchemeChanged -= Refresh;

    private void Refresh()
    {
        var key = _action.KeyLabel;
        _label.Text.Set(_token, key);
        _keyCap?.SetActive(key.Length > 0);
    }
}

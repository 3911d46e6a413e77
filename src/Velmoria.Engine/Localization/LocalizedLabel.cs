namespace Velmoria.Engine;

/// <summary>Keeps a label filled from a string key, through changes of the locale and of the string's variables.</summary>
public sealed class LocalizedLabel : Component
{
    [Authored, ShortForm] private LocalizedString _text = new();
    [Authored] private ILabel _label = null!;

    private bool _isListening;

    public ILabel Label => _label;

    public LocalizedString Text
    {
        get => _text;
        set
        {
            if (_isListening)
            {
                _text.Changed -= RefreshText;
                value.Changed += RefreshText;
            }

            _text = value;
            RefreshText();
        }
    }

    /// <summary>Fills the label now. It waits as long as the text has placeholders that code has yet to give values.</summary>
    public void RefreshText()
    {
        if (Localization.CanResolve(_text))
            _label.Text = _text.Resolve();
    }

    protected override void OnEnabled()
    {
        _isListening = true;
        _text.Changed += RefreshText;
        Localization.LocaleChanged += OnLocaleChanged;
        OnLocaleChanged(Localization.SelectedLocale);
    }

    protected override void OnDisabled()
    {
        _isListening = false;
        _text.Changed -= RefreshText;
        Localization.LocaleChanged -= OnLocaleChanged;
    }

    private void OnLocaleChanged(Locale locale)
    {
        if (!_text.IsEmpty)
            RefreshText();
    }
}

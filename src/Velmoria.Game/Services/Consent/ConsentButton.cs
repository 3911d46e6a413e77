namespace Velmoria.Services;

/// <summary>Switches one consent after the first gate. A child can switch it off, but never on.</summary>
public abstract class ConsentButton : Component, IClickHandler
{
    [Authored] private GdprConsentSaveSystem _gdprConsentSaveSystem = null!;
    [Authored] private LocalizedLabel _label = null!;

    /// <summary>The screen that shows the button. The first gate may have been passed since the scene began.</summary>
    [Authored] private UIScreen? _screen;
    [Authored] private LocalizedString _tooYoungTitle = null!;
    [Authored] private LocalizedString _tooYoungMessage = null!;

    protected GdprConsentSave Consent => _gdprConsentSaveSystem.ConsentSave;

    protected abstract bool IsAccepted { get; }

    /// <summary>What a click would do now.</summary>
    protected abstract LocalizedString Caption { get; }

    public void UpdateTextBasedOnCurrentConsent() => _label.Text = Caption;

    public void OnClick(PointerEvent pointer)
    {
        if (!IsAccepted && !Consent.IsOldEnoughToConsent())
        {
            PopupPanel.Instance.Open(_tooYoungTitle, _tooYoungMessage);
            return;
        }

        SetAccepted(!IsAccepted);
        _gdprConsentSaveSystem.Save();
        UpdateTextBasedOnCurrentConsent();
    }

    protected abstract void SetAccepted(bool isAccepted);

    protected override void OnStarted()
    {
        UpdateTextBasedOnCurrentConsent();
        _screen?.OnStateChange += FollowScreen;
    }

    protected override void OnDestroyed() => _screen?.OnStateChange -= FollowScreen;

    private void FollowScreen(bool isOpen) => UpdateTextBasedOnCurrentConsent();
}

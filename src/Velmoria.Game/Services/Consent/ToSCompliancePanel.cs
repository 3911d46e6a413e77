/*
 * Opens the terms screen either on request through Open, or by itself through TryOpen when the
 * consent record holds an adult age without acceptance. The second path runs at start or when the
 * parent screen opens.
 */
namespace Velmoria.Services;

/// <summary>Brings up the terms of service with its screen, for an adult who has yet to accept them.</summary>
public sealed class ToSCompliancePanel : Component
{
    [Authored] private GdprConsentSaveSystem _gdprConsentSaveSystem = null!;
    [Authored] private SectionScreen _uiScreenPanel = null!;

    private PrimaryScreen? _parentScreen;

    public void Open() => ScreenFlowSystem.Instance.TryOpenSectionScreen(_uiScreenPanel);

    public void TryOpen()
    {
        var consent = _gdprConsentSaveSystem.ConsentSave;
        if (consent.IsOldEnoughToConsent() && !consent.HasAcceptedTermsOfService)
            Open();
    }

    protected override void OnStarted()
    {
        _parentScreen = _uiScreenPanel.ParentPrimaryScreen;
        // A parent that is already open is handled at once; otherwise the panel waits for its
        // state change.
        if (_parentScreen is { IsOpen: true })
            TryOpen();
        else
            _parentScreen?.OnStateChanged += FollowScreen;
    }

    protected override void OnDestroyed() => _parentScreen?.OnStateChanged -= FollowScreen;

    private void FollowScreen(bool isOpen)
    {
        if (isOpen)
            TryOpen();
    }
}

/*
 * Runs two tasks from its start. One opens the age panel over the title screen while the stored
 * age is zero or less. The other waits for the terms of service, passes the stored ad choice to
 * SetAdsConsent and then initiates the ad service.
 */
namespace Velmoria.Services;

/// <summary>Asks for the age on the title screen, and starts the ad service with the player's privacy choices.</summary>
public sealed class MediationConsentHandler : Component
{
    private const string IsChildDirectedFlag = "is_child_directed";
    private const string DeviceIdOptOutFlag = "is_deviceid_optout";
    private const string GoogleFamilySelfCertifiedSDKs = "Google_Family_Self_Certified_SDKS";

    [Authored] private GdprConsentSaveSystem _gdprConsentSaveSystem = null!;
    [Authored] private PrimaryScreen _titleScreen = null!;
    [Authored] private SectionScreen _ageScreenPanel = null!;

    public void SetAdsConsent(bool hasAcceptedPersonalizedAds)
    {
        var ads = App.Online.Ads;
        var isRefused = !hasAcceptedPersonalizedAds;
        // One choice drives all the privacy values, in reverse. Accepting gives Ccpa and Coppa
        // false and the text "false" under the three metadata keys, while refusing gives true and
        // "true".
        ads.Privacy = new AdPrivacy(hasAcceptedPersonalizedAds, Ccpa: isRefused, Coppa: isRefused);
        foreach (var key in (ReadOnlySpan<string>)[IsChildDirectedFlag, DeviceIdOptOutFlag, GoogleFamilySelfCertifiedSDKs])
            ads.Metadata[key] = isRefused ? "true" : "false";

        _gdprConsentSaveSystem.ConsentSave.HasAcceptedPersonalizedAds = hasAcceptedPersonalizedAds;
        _gdprConsentSaveSystem.Save();
    }

    protected override void OnStarted()
    {
        if (_titleScreen.IsOpen)
            TryOpenConsentScreen(isTitleOpen: true);
        else
            _titleScreen.OnStateChanged += TryOpenConsentScreen;
        StartRoutine(InitiateAdsWhenAllowed());
    }

    protected override void OnDestroyed() => _titleScreen.OnStateChanged -= TryOpenConsentScreen;

    private void TryOpenConsentScreen(bool isTitleOpen)
    {
        if (isTitleOpen && _gdprConsentSaveSystem.ConsentSave.UserAge <= 0)
            ScreenFlowSystem.Instance.TryOpenSectionScreen(_ageScreenPanel);
    }

    private IEnumerator InitiateAdsWhenAllowed()
    {
        // The choice is read only after this wait, because accepting the terms is what writes it.
        // Initiate comes last, so that the privacy values are in place when the service starts.
        yield return _gdprConsentSaveSystem.WaitForTermsOfService();
        SetAdsConsent(_gdprConsentSaveSystem.ConsentSave.HasAcceptedPersonalizedAds);
        MediationAds.Instance.Initiate();
    }
}

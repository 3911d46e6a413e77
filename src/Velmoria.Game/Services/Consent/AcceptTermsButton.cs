/*
 * Copies both toggles into the consent record, marks the terms as accepted and saves.
 */
namespace Velmoria.Services;

/// <summary>Accepts the terms of service, with the two choices as they are ticked.</summary>
public sealed class AcceptTermsButton : Component, IClickHandler
{
    [Authored] private GdprConsentSaveSystem _gdprConsentSaveSystem = null!;
    [Authored] private GdprOptToggle _personalizedAdsToggle = null!;
    [Authored] private GdprOptToggle _analyticsDataToggle = null!;

    public void OnClick(PointerEvent pointer)
    {
        var consent = _gdprConsentSaveSystem.ConsentSave;
        consent.HasAcceptedPersonalizedAds = _personalizedAdsToggle.IsOptIn;
        // The ad and analytics services wait for this acceptance before they read their choices.
        // One Save after all three assignments keeps the stored values together.
        consent.HasAcceptedTermsOfService = true;
        consent.HasAcceptedAnalyticsDataCollection = _analyticsDataToggle.IsOptIn;
        _gdprConsentSaveSystem.Save();
    }
}

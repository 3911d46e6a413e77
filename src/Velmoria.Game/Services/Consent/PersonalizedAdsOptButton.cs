/*
 * Gives ConsentButton the advertising consent to work on; the base class checks the age, asks for
 * the opposite of IsAccepted, then saves and refreshes the caption.
 */
namespace Velmoria.Services;

/// <summary>Switches personalised ads on or off.</summary>
public sealed class PersonalizedAdsOptButton : ConsentButton
{
    [Authored] private MediationConsentHandler _mediationConsentHandler = null!;
    [Authored] private LocalizedString _optIn = null!;
    [Authored] private LocalizedString _optOut = null!;

    protected override bool IsAccepted => Consent.HasAcceptedPersonalizedAds;

    /// <summary>
    /// Names the action, not the state.
    /// </summary>
    protected override LocalizedString Caption => IsAccepted ? _optOut : _optIn;

    protected override void SetAccepted(bool isAccepted) => _mediationConsentHandler.SetAdsConsent(isAccepted);
}

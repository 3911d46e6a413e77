namespace Velmoria.Services;

/// <summary>The player's age and what they agreed to. Its properties are the members of the "Consent" file.</summary>
public sealed class GdprConsentSave
{
    /// <summary>In years; 0 or less until it was asked.</summary>
    public int UserAge { get; set; } = -1;

    public bool HasAcceptedTermsOfService { get; set; }

    public bool HasAcceptedPersonalizedAds { get; set; }

    public bool HasAcceptedAnalyticsDataCollection { get; set; }

    /// <summary>Only then can personalised ads and analytics be switched on.</summary>
    public bool IsOldEnoughToConsent() => UserAge > ConfirmUserAgeButton.MaxChildAge;
}

/*
 * Supplies the analytics choice to the shared consent button: how to read it, how to caption it
 * and how to apply it.
 */
namespace Velmoria.Services;

/// <summary>Stops or resumes the collection of analytics.</summary>
public sealed class AnalyticsOptOutButton : ConsentButton
{
    [Authored] private LocalizedString _stopAnalyticsDataCollection = null!;
    [Authored] private LocalizedString _resumeAnalyticsDataCollection = null!;

    protected override bool IsAccepted => Consent.HasAcceptedAnalyticsDataCollection;

    /// <summary>
    /// Names what a click would do, not the present state.
    /// </summary>
    protected override LocalizedString Caption => IsAccepted ? _stopAnalyticsDataCollection : _resumeAnalyticsDataCollection;

    protected override void SetAccepted(bool isAccepted)
    {
        // The record and the running service both need the change, as Analytics reads the record
        // only when it starts.
        Consent.HasAcceptedAnalyticsDataCollection = isAccepted;
        Log.Info(isAccepted ? "Resuming analytics data collection..." : "Opting out of analytics data collection...");
        Analytics.SetConsent(isAccepted ? ConsentIntent.Granted : ConsentIntent.Denied);
    }
}

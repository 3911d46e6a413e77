namespace Velmoria.Services;

/// <summary>Runs the trackers once the terms of service are accepted. The service drops their events without consent.</summary>
public sealed class Analytics : Component
{
    /// <summary>With none, nothing is ever tracked.</summary>
    [Authored] private GdprConsentSaveSystem? _gdprConsentSaveSystem;
    [Authored] private AnalyticsTracker[] _trackers = [];

    /// <summary>Grants or denies the collection of events, and leaves the consent for ads as it is.</summary>
    public static void SetConsent(ConsentIntent intent) =>
        App.Online.Analytics.Consent = App.Online.Analytics.Consent with { Analytics = intent };

    public void RecordEvent(AnalyticsEvent myEvent) => App.Online.Analytics.Record(myEvent);

    public void BeginCustomTrackings()
    {
        foreach (var tracker in _trackers)
            tracker.Begin(this);
    }

    public void StopCustomTrackings()
    {
        foreach (var tracker in _trackers)
            tracker.EndTracking();
    }

    protected override void OnStarted()
    {
        if (_gdprConsentSaveSystem is not null)
            StartRoutine(BeginWhenAllowed(_gdprConsentSaveSystem));
    }

    protected override void OnDestroyed() => StopCustomTrackings();

    private IEnumerator BeginWhenAllowed(GdprConsentSaveSystem consent)
    {
        yield return consent.WaitForTermsOfService();
        if (consent.ConsentSave.HasAcceptedAnalyticsDataCollection)
            SetConsent(ConsentIntent.Granted);
        BeginCustomTrackings();
    }
}

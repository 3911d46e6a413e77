namespace Velmoria.Services;

/// <summary>Turns something that happens in the game into analytics events.</summary>
public abstract class AnalyticsTracker : Component
{
    private Analytics _analytics = null!;

    public void Begin(Analytics analytics)
    {
        _analytics = analytics;
        BeginTracking();
    }

    /// <summary>Also called on a tracker that never began.</summary>
    public abstract void EndTracking();

    protected abstract void BeginTracking();

    public void RecordEvent(AnalyticsEvent myEvent) => _analytics.RecordEvent(myEvent);
}

namespace Velmoria.Engine;

/// <summary>Collects events about play. Those recorded without granted consent are dropped.</summary>
public interface IAnalyticsService
{
    ConsentState Consent { get; set; }

    void Record(AnalyticsEvent analyticsEvent);

    void RequestDataDeletion();
}

/*
 * A click denies further collection, requests the erasure and confirms the request in a popup.
 */
namespace Velmoria.Services;

/// <summary>Has the collected analytics erased. The stored consent stays as it is.</summary>
public sealed class AnalyticsDeleteDataButton : Component, IClickHandler
{
    [Authored] private LocalizedString _analyticsDataRemovalRequestTitle = null!;
    [Authored] private LocalizedString _analyticsDataRemovalRequestDescription = null!;

    public void OnClick(PointerEvent pointer)
    {
        Log.Info("Requesting data deletion for analytics...");
        // This changes only the running service. Analytics reads the stored consent at its next
        // start, and grants collection again if that is still true.
        Analytics.SetConsent(ConsentIntent.Denied);
        App.Online.Analytics.RequestDataDeletion();
        PopupPanel.Instance.Open(_analyticsDataRemovalRequestTitle, _analyticsDataRemovalRequestDescription);
    }
}

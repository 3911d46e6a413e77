/*
 * Works from the version stamped in a saved run. ApplyLegacyAdjustments parses it once and hands
 * it to two independent steps: one may delete the saved session, the other may copy the consent
 * answers from the permanent statistics into their own save. The second runs even when the first
 * has deleted the session.
 */
namespace Velmoria.Match;

/// <summary>Deals with a run that an older version saved.</summary>
public sealed class GameSessionLegacyAdjustmentsHandler : Component
{
    /// <summary>The last version that kept the consent in the permanent statistics.</summary>
    private const string LastVersionWithoutConsentFile = "24.10.6";

    [Authored] private GdprConsentSaveSystem? _gdprConsentSaveSystem;

    /// <summary>For a release that cannot continue the runs of earlier ones.</summary>
    [Authored] private bool _deleteLastSave;

    public void ApplyLegacyAdjustments(GameSessionSaveSystem.GameSessionSave save)
    {
        // Without a version the record was never saved, so there is nothing to adjust.
        if (save.Version is null)
            return;

        var lastSavedVersion = new Version(save.Version);
        TryDeletePreviousVersion(lastSavedVersion);
        TryHandleGdprTransfer(lastSavedVersion);
    }

    public void TryDeletePreviousVersion(Version lastSavedVersion)
    {
        if (!_deleteLastSave || !lastSavedVersion.IsOlderThan(new Version(VersioningData.Instance.Versioning)))
            return;

        Log.Info("Removing legacy save...");
        GameSessionSaveSystem.DeletePreviousSession();
    }

    public void TryHandleGdprTransfer(Version lastSavedVersion)
    {
        // The bound is inclusive: a run from 24.10.6 goes on to the transfer, one from 24.10.7
        // stops here.
        if (!lastSavedVersion.IsEqualOrOlderThan(new Version(LastVersionWithoutConsentFile)))
            return;

        // An existing consent save is kept, so the older answers in the statistics cannot
        // overwrite it.
        if (_gdprConsentSaveSystem is null || _gdprConsentSaveSystem.HasSave())
        {
            Log.Info("Gdpr consent data already transfered...");
            return;
        }

        Log.Info("Changing GDPR consent data location...");
        var (consent, stats) = (_gdprConsentSaveSystem.ConsentSave, GameStatsSaveSystem.Data);
        consent.UserAge = stats.UserAge;
        consent.HasAcceptedTermsOfService = stats.HasAcceptedTermsOfService;
        consent.HasAcceptedPersonalizedAds = stats.HasAcceptedPersonalizedAds;
        consent.HasAcceptedAnalyticsDataCollection = stats.HasAcceptedAnalyticsDataCollection;
        _gdprConsentSaveSystem.Save();
        Log.Info("Saved GDPR consent data.");
    }
}

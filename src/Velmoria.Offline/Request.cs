/*
 * Names the requests that Switchboard counts and can make fail; ListRecords serves the lists of
 * scores, achievements and saved games alike.
 */
namespace Velmoria.Offline;

/// <summary>Everything that can be asked of the services.</summary>
public enum Request
{
    InitializeBackend,
    SignIn,
    LinkAccount,
    GetTime,
    FetchConfig,
    RecordEvent,
    DeleteData,
    AuthenticateSilently,
    AuthenticateInteractively,
    SubmitScore,
    ReportAchievement,
    ListRecords,
    OpenSavedGame,
    ReadSavedGame,
    CommitSavedGame,
    InitializeAds,
    LoadAd,
    ShowAd,
    RequestReview,
    LaunchReview,
}

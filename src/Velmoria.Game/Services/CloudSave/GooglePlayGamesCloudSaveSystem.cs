/*
 * Counts playtime on every frame and stores it in PlayerStats, so that it travels with the other
 * stats. Saving and loading share one frame: BeginRequest checks the sign-in and opens the loading
 * panel, Upload or Download does the work, and EndRequest closes the panel and tells whether this
 * component still exists. A save commits the three local records with the playtime, and a load
 * replaces them and then forces a reload.
 */
namespace Velmoria.Services;

/// <summary>Mirrors permanent progress to one saved game, and counts the playtime that decides which copy is ahead.</summary>
public sealed class GooglePlayGamesCloudSaveSystem : Component
{
    public const string TotalPlaytime = "TotalPlaytime";
    /// <summary>
    /// Saving and loading both open the saved game by this name, so a change would leave existing
    /// cloud progress behind.
    /// </summary>
    public const string Save = "Save";

    /// <summary>Opened after a load. It must leave the player no way out but a reload.</summary>
    [Authored] private SectionScreen _forcedReloadScene = null!;
    [Authored] private LocalizedString _notAuthenticatedTitle = null!;
    [Authored] private LocalizedString _notAuthenticatedMessage = null!;
    [Authored] private LocalizedString _loadFailureTitle = null!;
    [Authored] private LocalizedString _loadFailureMessage = null!;
    [Authored] private LocalizedString _saveFailureTitle = null!;
    [Authored] private LocalizedString _saveFailureMessage = null!;
    [Authored] private LocalizedString _successfulSaveTitle = null!;
    [Authored] private LocalizedString _successfulSaveMessage = null!;

    /// <summary>Seconds. A float would stop growing by single frames after some hundred hours.</summary>
    private double _totalPlaytime;

    public event Action? OnSuccessfulGameSaved;

    private static ISavedGames SavedGames => App.Online.SavedGames;

    public TimeSpan GetTotalPlaytimeSpan() => TimeSpan.FromSeconds(_totalPlaytime);

    public bool IsAuthenticated(bool showUi)
    {
        var isAuthenticated = AuthenticationHandler.IsAuthenticated();
        if (!isAuthenticated && showUi)
            PopupPanel.Instance.Open(_notAuthenticatedTitle, _notAuthenticatedMessage);
        return isAuthenticated;
    }

    /// <param name="isForcingSave">Overwrites the cloud's copy even if that has more playtime.</param>
    public async void SaveGameData(bool showUi, bool isForcingSave)
    {
        if (!BeginRequest(showUi))
            return;

        var status = await Upload(isForcingSave);
        if (status == SavedGameStatus.Success)
            Log.Info("Successfully saved game progress!");
        else if (status is { } failure)
            Log.Warning($"{Describe(failure)}{Save}!");
        // EndRequest is called first, so that the loading panel closes even after a skipped save.
        // A skipped save then ends without a popup or an event.
        if (!EndRequest(showUi) || status is null)
            return;

        if (status == SavedGameStatus.Success)
        {
            if (showUi)
                PopupPanel.Instance.Open(_successfulSaveTitle, _successfulSaveMessage);
            OnSuccessfulGameSaved?.Invoke();
        }
        else if (showUi)
        {
            PopupPanel.Instance.Open(_saveFailureTitle, _saveFailureMessage);
        }
    }

    public async void LoadGameData(bool showUi)
    {
        if (!BeginRequest(showUi))
            return;

        var data = await Download();
        if (!EndRequest(showUi))
            return;

        if (data is null)
        {
            PopupPanel.Instance.Open(_loadFailureTitle, _loadFailureMessage);
            return;
        }

        data.SerializeToFiles();
        // The import has replaced the stored playtime. Without this reading, the next
        // StorePlaytime would write the old local total over the loaded one.
        ReadPlaytime();
        Log.Info("Loaded progress from Google Play Games!");
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_forcedReloadScene);
    }

    protected override void OnCreated() => ReadPlaytime();

    protected override void OnFrame()
    {
        // Going from 59.99 to 60.01 seconds changes the whole part from 59 to 60 and stores the
        // total. Going on to 60.03 does not.
        var wholeSeconds = (long)_totalPlaytime;
        _totalPlaytime += Time.RealDelta;

        // The store boxes its values, so it is not written on every frame.
        if ((long)_totalPlaytime != wholeSeconds)
            StorePlaytime();
    }

    protected override void OnApplicationQuit() => StorePlaytime();

    /// <summary>
    /// Keeps the part of a second gathered since the last store.
    /// </summary>
    protected override void OnDestroyed() => StorePlaytime();

    private static string Describe(SavedGameStatus failure) => failure switch
    {
        SavedGameStatus.TimeoutError => "Timeout error while saving ",
        SavedGameStatus.AuthenticationError => "Authentication error while saving ",
        SavedGameStatus.BadInputError => "Bad input while saving ",
        _ => "Internal error while saving ",
    };

    /// <summary>
    /// Null stands for every way to fail: the game did not open, could not be read, held no bytes
    /// or did not decode. The caller changes local progress only when it gets a result.
    /// </summary>
    private static async Task<CombinedSavedData?> Download()
    {
        if (await SavedGames.Open(Save) is not (SavedGameStatus.Success, { } game))
            return null;
        return await SavedGames.Read(game) is (SavedGameStatus.Success, { Length: > 0 } bytes)
            ? CombinedSavedData.TryDecode(bytes)
            : null;
    }

    /// <returns>Null when the save was skipped.</returns>
    private async Task<SavedGameStatus?> Upload(bool isForcingSave)
    {
        var (status, game) = await SavedGames.Open(Save);
        if (status != SavedGameStatus.Success || game is null)
            return status;

        var playtime = GetTotalPlaytimeSpan();
        // With 2 hours here and 3 in the cloud, an unforced save is skipped. Equal playtimes go
        // ahead.
        if (!isForcingSave && playtime < game.TotalTimePlayed)
        {
            Log.Warning($"Skipped cloud save — local playtime ({playtime}) < cloud playtime ({game.TotalTimePlayed}).");
            return null;
        }

        // Must come before the export below, so that the uploaded stats hold the current playtime.
        StorePlaytime();
        var stats = GameStatsSaveSystem.Data;
        var bytes = SaveCodec.Encode(new CombinedSavedData
        {
            GameStatsSave = stats,
            LeaderboardsSave = LeaderboardHandler.Instance.Data,
            Stats = PlayerStats.Export(),
        });
        // GooglePlayGamesLastSavedLabel shows this text as it stands. A playtime of 90 minutes
        // counts as 1.5 hours, with two decimals.
        var description = $"Last saved on {Time.Now} with {stats.GameplayMatches} matches and {playtime.TotalHours:F2} hours.";
        return await SavedGames.Commit(game with { Description = description, TotalTimePlayed = playtime }, bytes);
    }

    /// <summary>
    /// After true, the caller owes one EndRequest with the same showUi. After false no loading
    /// panel was opened, so there is nothing to end.
    /// </summary>
    private bool BeginRequest(bool showUi)
    {
        if (!IsAuthenticated(showUi))
            return false;

        if (showUi)
            LoadingPanel.Instance.Open();
        return true;
    }

    /// <returns>False when the scene has reloaded since the request began.</returns>
    private bool EndRequest(bool showUi)
    {
        if (showUi && this.Exists())
            LoadingPanel.Instance.Close();
        return this.Exists();
    }

    private void ReadPlaytime()
    {
        var stored = PlayerStats.Get(TotalPlaytime, 0f);
        // Negative values, NaN and anything too large restart the count at zero. NaN fails both
        // comparisons, and would otherwise make TimeSpan.FromSeconds throw.
        _totalPlaytime = stored is >= 0f and < int.MaxValue ? stored : 0f;
    }

    /// <summary>
    /// Rounding to float happens only in the stored copy, while the running total stays a double.
    /// </summary>
    private void StorePlaytime() => PlayerStats.Set(TotalPlaytime, (float)_totalPlaytime);
}

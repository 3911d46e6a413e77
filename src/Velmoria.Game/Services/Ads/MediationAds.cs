/*
 * Initiate asks the ad service to start, and the answer comes back as an event: Initialized leads
 * to CreateAds, while InitializationFailed leads to another attempt after a delay, up to a limit.
 * The handlers are attached only while the component is enabled, so it must be enabled for an
 * answer to arrive. CreateAds makes one ad object for each kind that is switched on and has an id.
 * Each object is then reused: a failed load is tried again later, and a rewarded or interstitial
 * ad loads anew once closed. The show methods only use what is already loaded.
 */
namespace Velmoria.Services;

/// <summary>Starts the ad service, and keeps one ad of each kind loaded. Ordinary play shows none.</summary>
public sealed class MediationAds : Singleton<MediationAds>
{
    [Authored] private MediationSettings? _mediationSettings;
    [Authored] private AdUnitIds _androidAdUnitIds = new();
    [Authored] private AdUnitIds _iOSAdUnitIds = new();
    [Authored] private bool _initRewardedAds = true;
    [Authored] private bool _initInterstitialAds = true;

    /// <summary>The least real seconds between the close of an ad and an interstitial.</summary>
    [Authored] private float _interstitialDelay = 120f;
    [Authored] private bool _initBannerAds = true;
    [Authored] private int _maxInitRetries = 10;

    /// <summary>Seconds.</summary>
    [Authored] private float _delayBetweenInitRetries = 15f;

    /// <summary>Seconds.</summary>
    [Authored] private float _delayBetweenAdLoadRetries = 10f;

    private string? _cachedPlacementName;
    private IAd? _rewardedAd;
    private IAd? _interstitialAd;
    private IAd? _bannerAd;
    /// <summary>
    /// Turns true when the service has answered, in CreateAds, and not when the start is requested.
    /// </summary>
    private bool _isInitiated;
    private int _initRetryCount;
    /// <summary>
    /// Set when a rewarded or interstitial ad closes. It begins at 0, so with the default delay the
    /// first interstitial waits until Time.RealElapsed reaches 120.
    /// </summary>
    private float _lastAdShownTime;

    /// <summary>Raised with the placement of the latest request, when a rewarded ad was watched.</summary>
    public event Action<string?>? OnRewardedAdReward;

    private static IAdService Service => App.Online.Ads;

    public void Initiate()
    {
        if (!_isInitiated)
            TryInitialization();
    }

    /// <summary>
    /// The pattern is also false for null, which covers the time before CreateAds and a kind that
    /// was left out. TryShowRewardedAd relies on that when it uses the ad.
    /// </summary>
    public bool IsRewardedAdReady() => _rewardedAd is { IsReady: true };

    public bool TryShowRewardedAd(string? placementName)
    {
        _cachedPlacementName = placementName;
        var isReady = IsRewardedAdReady();
        if (isReady)
            _rewardedAd!.Show(placementName);
        else
            Log.Warning("Rewarded ad is not available!");
        return isReady;
    }

    public void ShowInterstitialAd()
    {
        if (!_isInitiated)
            return;

        // A missing ad is logged, but one held back by the delay is skipped silently. After an ad
        // closes at 300, a request at 400 shows nothing and one at 420 passes.
        if (_interstitialAd is not { IsReady: true })
            Log.Warning("Interstitial ad is not available!");
        else if (Time.RealElapsed - _lastAdShownTime >= _interstitialDelay)
            _interstitialAd.Show();
    }

    public void ShowBannerAd() => Banner("Trying to show banner ad, but it was never instantiated.")?.Show();

    public void HideBannerAd() => Banner("Trying to hide banner ad, but it was never instantiated.")?.Hide();

    protected override void OnEnabled()
    {
        Service.Initialized += CreateAds;
        Service.InitializationFailed += RetryInitialization;
    }

    protected override void OnDisabled()
    {
        Service.Initialized -= CreateAds;
        Service.InitializationFailed -= RetryInitialization;
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>
    /// The check matters after a delay, when the ad may have become ready in the meantime.
    /// </summary>
    private static void LoadIfSpent(IAd ad)
    {
        if (!ad.IsReady)
            ad.Load();
    }

    private IAd? Banner(string warningIfMissing)
    {
        // Before initialization a null banner is expected, so the warning is kept for one that
        // CreateAds left out. Callers get null in both cases and do nothing.
        if (_isInitiated && _bannerAd is null)
            Log.Warning(warningIfMissing);
        return _bannerAd;
    }

    private void TryInitialization()
    {
        // Without a key the service is not called, so no event follows and no retry is scheduled.
        if (string.IsNullOrEmpty(_mediationSettings?.AndroidAppKey))
            Log.Warning("Cannot init Mediation without AppKey.");
        else
            Service.Initialize(_mediationSettings.AndroidAppKey);
    }

    private void RetryInitialization(string error)
    {
        Log.Warning($"Could not initialize Mediation: {error}");
        // Only retries are counted, not the first attempt. With a limit of 10, the eleventh
        // failure finds the count at 10 and gives up.
        if (_initRetryCount >= _maxInitRetries)
        {
            Log.Error("Max retry attempts reached.");
            return;
        }

        _initRetryCount++;
        Log.Info($"Retrying Mediation initialization... Attempt {_initRetryCount} of {_maxInitRetries}.");
        StartRoutine(After(_delayBetweenInitRetries, TryInitialization));
    }

    private void CreateAds()
    {
        // A repeated Initialized event must not replace the ads and attach their handlers a second
        // time.
        if (_isInitiated)
            return;

        _isInitiated = true;
        var ids = App.Platform switch
        {
            Platform.Android => _androidAdUnitIds,
            Platform.IOS => _iOSAdUnitIds,
            _ => AdUnitIds.UnsupportedPlatform,
        };
        _rewardedAd = _initRewardedAds ? CreateAd(AdKind.Rewarded, ids.RewardedAdUnitId) : null;
        _interstitialAd = _initInterstitialAds ? CreateAd(AdKind.Interstitial, ids.InterstitialAdUnitId) : null;
        _bannerAd = _initBannerAds ? CreateAd(AdKind.Banner, ids.BannerAdUnitId) : null;
        // The placement is read when the reward arrives, not when this handler is attached. With
        // no rewarded ad, nothing is attached.
        _rewardedAd?.Rewarded += () => OnRewardedAdReward?.Invoke(_cachedPlacementName);
    }

    /// <summary>The ad lives as long as this service does, so nothing is unsubscribed.</summary>
    private IAd? CreateAd(AdKind kind, string adUnitId)
    {
        if (adUnitId.Length == 0)
            return null;

        var ad = Service.CreateAd(kind, adUnitId);
        ad.Load();
        // A retry that fails raises LoadFailed again and so starts another wait. Unlike
        // initialization, this has no limit on attempts.
        ad.LoadFailed += () => StartRoutine(After(_delayBetweenAdLoadRetries, () => LoadIfSpent(ad)));
        // Banners skip the handlers below, so they do not affect the interstitial delay.
        if (kind == AdKind.Banner)
            return ad;

        ad.Closed += () =>
        {
            _lastAdShownTime = Time.RealElapsed;
            // Showing spends the ad, so the next one is loaded at once to be ready for a later
            // request.
            LoadIfSpent(ad);
        };
        ad.DisplayFailed += error => Log.Warning(kind == AdKind.Rewarded
            ? $"Failed to display rewarded ad \"{ad.UnitName}\": {error}"
            : $"Failed to display interstitial ad \"{ad.UnitName}\": {error}");
        return ad;
    }

    /// <summary>One platform's ad units. An empty id leaves that kind of ad out.</summary>
    public sealed class AdUnitIds
    {
        private const string UnsupportedPlatformAdUnitId = "Unsupported platform for ad unit ID.";

        /// <summary>A platform other than the two phones' has no ad units, and asks for every kind of ad by this text.</summary>
        internal static AdUnitIds UnsupportedPlatform { get; } = new()
        {
            RewardedAdUnitId = UnsupportedPlatformAdUnitId,
            InterstitialAdUnitId = UnsupportedPlatformAdUnitId,
            BannerAdUnitId = UnsupportedPlatformAdUnitId,
        };

        [Authored] public string RewardedAdUnitId { get; private set; } = "";

        [Authored] public string InterstitialAdUnitId { get; private set; } = "";

        [Authored] public string BannerAdUnitId { get; private set; } = "";
    }
}

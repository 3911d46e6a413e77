/*
 * Imitates an ad's life cycle, with the switchboard deciding whether loading and showing succeed.
 * Load sets the readiness that Show needs. A banner's card stays until Hide is called, while other
 * kinds close by themselves after a fixed time.
 */
namespace Velmoria.Offline;

/// <summary>A plain card where an ad would be.</summary>
internal sealed class PlaceholderAd(Switchboard switchboard, AdKind kind, string unitName) : IAd
{
    private const float FullScreenSeconds = 2f;
    private const float BannerHeight = 50f;
    private const int AboveEverything = 2000;

    private SceneObject? _card;

    public event Action? Closed;

    public event Action? LoadFailed;

    public event Action<string>? DisplayFailed;

    public event Action? Rewarded;

    public string UnitName => unitName;

    public bool IsReady { get; private set; }

    public async void Load()
    {
        IsReady = await switchboard.Connect(Request.LoadAd);
        if (!IsReady)
            LoadFailed?.Invoke();
    }

    public async void Show(string? placement = null)
    {
        // Read before the next line clears it. A full-screen ad is used up by the attempt, even a
        // failed one, and must be loaded again; a banner stays ready.
        var wasReady = IsReady;
        IsReady &= kind == AdKind.Banner;
        if (!await switchboard.Connect(Request.ShowAd) || !wasReady)
        {
            DisplayFailed?.Invoke("There is no ad to show.");
            return;
        }

        ShowCard();
        if (kind == AdKind.Banner)
            return;

        var end = Time.ExactRealElapsed + FullScreenSeconds;
        // Yields between checks, so the game keeps running while the card is up.
        while (Time.ExactRealElapsed < end)
            await Task.Yield();
        Hide();
        // The reward is raised before the closing, so a listener to Closed can already count on
        // it.
        if (kind == AdKind.Rewarded)
            Rewarded?.Invoke();
        Closed?.Invoke();
    }

    public void Hide() => _card.OrNull()?.Destroy();

    private void ShowCard()
    {
        // Removes an earlier card first, since only one reference is kept and the old card would
        // otherwise stay on screen.
        Hide();
        _card = SceneObject.Create("Placeholder ad", new UIRect());
        _card.MakePersistent();
        _card.Add<Canvas>().SortingOrder = AboveEverything;

        var area = new UIRect();
        SceneObject.Create("Backdrop", area, _card.Transform).Add<Image>().Color = Color.Black;
        if (kind == AdKind.Banner)
        {
            area.AnchorMax = Vector2.UnitX;
            area.Pivot = Vector2.Zero;
            area.SizeDelta = new Vector2(0f, BannerHeight);
        }

        SceneObject.Create("Text", new UIRect(), area).Add<Label>().Text = $"{kind} ad (placeholder)";
    }
}

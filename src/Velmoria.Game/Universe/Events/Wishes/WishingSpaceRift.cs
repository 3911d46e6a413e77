namespace Velmoria.Cosmos;

/// <summary>Takes gold for a wish, and throws out an item for some of them. It fades as its tries run out.</summary>
public sealed class WishingSpaceRift : Encounter
{
    private const float FlightSeconds = 1f;
    private const float FadedStrength = 0.05f;

    /// <summary>Radians on either side of the ship in which no item is thrown.</summary>
    private const float ThrowGap = 1f;

    private static readonly ShaderKey Strength = "_Strength";

    /// <summary>Units.</summary>
    [Authored] private float _panelDetailsHeightOffset;
    [Authored] private LocalizedString _wishingSpaceRift = null!;

    /// <summary>Takes the price as its argument.</summary>
    [Authored] private LocalizedString _wishingSpaceRiftRequest = null!;
    [Authored] private LocalizedString _riftLostItsPower = null!;

    /// <summary>Gold.</summary>
    [Authored] private int _requestPrice = 10;

    /// <summary>Every wish whose number is a multiple of this throws an item.</summary>
    [Authored] private int _ensureItemEveryAttemptAmount = 10;

    /// <summary>From 0 to 1, for each of the other wishes.</summary>
    [Authored] private float _chanceOfItemSpit = 0.25f;

    /// <summary>The least and the most units that an item flies.</summary>
    [Authored] private Vector2 _spawnedItemPushMagnitude = new(0.35f, 0.5f);
    [Authored] private SpriteRenderer _sr = null!;

    /// <summary>The coins that the rift swallows at each wish.</summary>
    [Authored] private ParticleEmitter? _offering;
    [Authored] private Sound? _successfulWish;
    [Authored] private Sound? _failedWish;
    [Authored] private Sound? _emptyWish;
    [Authored] private MiniChatMessage _nothingHappened = null!;
    [Authored] private MiniChatMessage _outOfGold = null!;
    [Authored] private MiniChatMessage _outOfTries = null!;

    private Random _uniqueRng = null!;

    /// <summary>Raised after every paid wish.</summary>
    public event Action<WishingSpaceRift>? OnStateUpdated;

    [Authored] public Health Health { get; private set; } = null!;

    [Authored] public ItemPool ItemPool { get; private set; } = null!;

    [Authored] public int MaxRequests { get; private set; } = 10;

    public WishingSpaceRiftState State { get; private set; } = null!;

    public override bool IsDone => State.TriesLeft <= 0;

    private int WishesMade => MaxRequests - State.TriesLeft;

    public void Initiate(WishingSpaceRiftState state, Random uniqueRng)
    {
        State = state;
        _uniqueRng = uniqueRng;
        UpdateVisualStrength();

        // Repeats the draws of the wishes already made, so that leaving and coming back does not change the player's luck.
        for (var wish = 1; wish <= WishesMade; wish++)
        {
            if (!ShouldSpitItem(wish))
                continue;

            ItemsSacks.Instance.GetRandom(ItemPool.Id, uniqueRng);
            DrawThrowAngle(0f);
        }
    }

    public override void Interact(InteractableDetector detector)
    {
        if (Gold.Amount < _requestPrice)
            FailWish(detector, _outOfGold, _failedWish);
        else if (IsDone)
            FailWish(detector, _outOfTries, _failedWish);
        else
            Wish(detector);
    }

    public override void UpdatePanelData(ref InteractablePanelData data) => data.SetData(
        _wishingSpaceRift.Resolve(),
        _wishingSpaceRiftRequest.Resolve(_requestPrice),
        "",
        InteractPrompt,
        PanelStyle.Default,
        _panelDetailsHeightOffset,
        _riftLostItsPower.Resolve());

    private void Wish(InteractableDetector detector)
    {
        Gold.Amount -= _requestPrice;
        State.TriesLeft--;
        _offering?.Play();
        OnStateUpdated?.Invoke(this);
        if (IsDone)
            RaiseDone();

        if (ShouldSpitItem(WishesMade))
            SpawnRandomItem(detector.Transform.Position);
        else
            FailWish(detector, _nothingHappened, _emptyWish);
        UpdateVisualStrength();
    }

    /// <summary>A wish refused, or one that gives nothing: the ship hears it, and says so.</summary>
    private static void FailWish(InteractableDetector target, MiniChatMessage message, Sound? sound)
    {
        AudioSystem.Instance.Play(sound);
        MiniChatSystem.Instance.Play(target.Transform, message, Vector2.Zero);
    }

    private bool ShouldSpitItem(int wish) =>
        (_ensureItemEveryAttemptAmount > 0 && wish % _ensureItemEveryAttemptAmount == 0)
        || _uniqueRng.IsProbabilityHit(_chanceOfItemSpit);

    private void SpawnRandomItem(Vector2 requester)
    {
        Celebrate(_successfulWish);
        var item = ItemsSacks.Instance.PullRandom(ItemPool.Id, _uniqueRng);
        ItemSystem.Instance.SpawnItemWithAnimation(item, Transform.Position, GetItemFinalPosition(requester), FlightSeconds);
    }

    private Vector2 GetItemFinalPosition(Vector2 requester)
    {
        var angle = DrawThrowAngle((requester - Transform.Position).Angle * Maths.DegreesToRadians);
        var distance = Rng.Range(_spawnedItemPushMagnitude.X, _spawnedItemPushMagnitude.Y);
        return Transform.Position + Vector2.FromAngle(angle * Maths.RadiansToDegrees) * distance;
    }

    private float DrawThrowAngle(float towardsRequester) =>
        _uniqueRng.GetRandomAngleWithGap(0f, MathF.Tau, towardsRequester - ThrowGap, towardsRequester + ThrowGap);

    private void UpdateVisualStrength() =>
        _sr.Values.Set(
            Strength, Easing.Lerp(FadedStrength, 1f, (float)State.TriesLeft / MaxRequests, Easing.Ease.QuadraticEaseOut));
}

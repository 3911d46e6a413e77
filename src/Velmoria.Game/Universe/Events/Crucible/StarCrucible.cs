/*
 * Trades all the player's gold for items, once per planetary system. Initiate has to come first,
 * because IsDone reads the state it hands over; for a used crucible it also shows the cooled look
 * at once. Interact marks the use, empties the gold, has GetItemsToSpit turn the sum into items
 * and starts the fade in CoolOff. Tiers are consecutive integers, so the code can step up or down
 * between them.
 */
namespace Velmoria.Cosmos;

/// <summary>The forge at a star. Once in each system it takes all the player's gold, and gives items by the amount.</summary>
public sealed class StarCrucible : Encounter
{
    private const int Common = 0;
    private const int Rare = 1;
    private const int Mythic = 2;
    private const int Legendary = 3;
    private const float FlightSeconds = 0.5f;

    /// <summary>Units.</summary>
    [Authored] private float _interactPanelHeightOffset;
    [Authored] private LocalizedString _starCrucible = null!;
    [Authored] private LocalizedString _requestText = null!;
    [Authored] private LocalizedString _coolOffText = null!;
    [Authored] private HSV _hsv = null!;

    /// <summary>Stopped when the crucible cools off.</summary>
    [Authored] private ParticleEmitter? _embers;

    /// <summary>Seconds.</summary>
    [Authored] private float _visualCoolOffTime = 1f;

    /// <summary>In turns of the colour wheel.</summary>
    [Authored] private float _hueShiftOnCoolOff = -0.45f;
    [Authored] private Sound? _successfulWish;
    [Authored] private Sound? _failedWish;
    [Authored] private MiniChatMessage _outOfGold = null!;
    [Authored] private MiniChatMessage _outOfTries = null!;

    /// <summary>
    /// Like the next three: the most gold that gives one item of this tier, and what the tier costs in a larger sum.
    /// </summary>
    [Authored] private int _commonItemUntilGold = 100;
    [Authored] private int _rareItemUntilGold = 150;
    [Authored] private int _mythicItemUntilGold = 200;
    [Authored] private int _legendaryItemUntilGold = 250;
    [Authored] private Item[] _commonItems = [];
    [Authored] private Item[] _rareItems = [];
    [Authored] private Item[] _mythicItems = [];
    [Authored] private Item[] _legendaryItems = [];

    /// <summary>Gold beyond this is taken for nothing.</summary>
    [Authored] private int _maxGoldConversion = 1000;

    private PlanetarySystemState _planetarySystemState = null!;
    private Random _uniqueRng = null!;

    public event Action<StarCrucible>? OnPowerLoss;

    [Authored] public Health Health { get; private set; } = null!;

    public override bool IsDone => _planetarySystemState.HasUsedStarCrucible;

    public void Initiate(PlanetarySystemState state, Random uniqueRng)
    {
        _planetarySystemState = state;
        _uniqueRng = uniqueRng;
        if (IsDone)
            ShowCrucibleHasCooledOff();
    }

    public override void Interact(InteractableDetector detector)
    {
        if (Gold.Amount <= 0 || IsDone)
        {
            // With no gold and a used crucible, the message about gold wins.
            Refuse(detector, Gold.Amount <= 0 ? _outOfGold : _outOfTries, _failedWish);
            return;
        }

        _planetarySystemState.HasUsedStarCrucible = true;
        // Read before the balance is cleared, since the items are worked out from this sum.
        var goldSpent = Gold.Amount;
        Gold.Amount = 0;
        SpitItems(goldSpent);
        VisuallyCoolOffCrucible();
        OnPowerLoss?.Invoke(this);
        RaiseDone();
    }

    public override void UpdatePanelData(ref InteractablePanelData data) => data.SetData(
        _starCrucible.Resolve(),
        _requestText.Resolve(),
        "",
        InteractPrompt,
        PanelStyle.Default,
        _interactPanelHeightOffset,
        _coolOffText.Resolve());

    /// <summary>
    /// Gives one item for the first part of the gold, then spends what is left on random tiers.
    /// With the default costs, 120 gold is above 100 but not above 150, so it gives a single rare
    /// item. 400 gold gives a legendary one and leaves 150 for the loop.
    /// </summary>
    public List<Item> GetItemsToSpit(int goldSpent)
    {
        var gold = Math.Min(goldSpent, _maxGoldConversion);
        var first = Common;
        // Climbs to the lowest tier whose limit covers the gold, and stays at legendary for
        // anything larger.
        while (first < Legendary && gold > CostOf(first))
            first++;

        List<Item> items = [DrawItem(first)];
        // The legendary cost is taken whatever the first tier was, so a sum up to that limit
        // leaves nothing for the loop.
        gold -= _legendaryItemUntilGold;
        while (gold > 0)
        {
            // Chances are 50, 30, 15 and 5 percent, from common to legendary.
            var tier = _uniqueRng.Next(0, 100) switch { < 50 => Common, < 80 => Rare, < 95 => Mythic, _ => Legendary };
            // Lowers the roll to a tier the rest can pay for. With 150 left, a roll of 97 falls
            // from legendary past mythic to rare, which costs exactly 150. Common is given even
            // when the rest is below its cost.
            while (tier > Common && CostOf(tier) > gold)
                tier--;
            items.Add(DrawItem(tier));
            // Taking at least 1 makes the loop end even if a tier is set to cost nothing.
            gold -= Math.Max(CostOf(tier), 1);
        }

        return items;
    }

    /// <summary>Turns it to the colour of a used crucible at once.</summary>
    public void ShowCrucibleHasCooledOff()
    {
        _hsv.HueShift = _hueShiftOnCoolOff;
        _embers?.Stop();
    }

    /// <summary>Turns it to the colour of a used crucible over <see cref="_visualCoolOffTime"/>.</summary>
    public void VisuallyCoolOffCrucible() => StartRoutine(CoolOff());

    private int CostOf(int tier) => tier switch
    {
        Common => _commonItemUntilGold,
        Rare => _rareItemUntilGold,
        Mythic => _mythicItemUntilGold,
        _ => _legendaryItemUntilGold,
    };

    /// <summary>
    /// The tier's array must hold at least one item, or the index is out of range.
    /// </summary>
    private Item DrawItem(int tier)
    {
        var items = tier switch { Common => _commonItems, Rare => _rareItems, Mythic => _mythicItems, _ => _legendaryItems };
        return items[_uniqueRng.Next(0, items.Length)];
    }

    private void SpitItems(int goldSpent)
    {
        Celebrate(_successfulWish);
        var items = GetItemsToSpit(goldSpent);
        var points = ItemSystem.Instance.GetMessyDestinationPoints(Transform.Position, items.Count);
        for (var i = 0; i < items.Count; i++)
            ItemSystem.Instance.SpawnItemWithAnimation(items[i], Transform.Position, points[i], FlightSeconds);
    }

    private IEnumerator CoolOff()
    {
        var elapsed = 0f;
        // The body runs at least once, so a duration of zero still reaches the full shift, one
        // frame later. The last pass has elapsed at or beyond the duration, and the clamp makes it
        // land exactly on _hueShiftOnCoolOff.
        do
        {
            yield return null;
            elapsed += Time.Delta;
            var progress = _visualCoolOffTime > 0f ? Math.Clamp(elapsed / _visualCoolOffTime, 0f, 1f) : 1f;
            _hsv.HueShift = _hueShiftOnCoolOff * progress;
        }
        while (elapsed < _visualCoolOffTime);

        _embers?.Stop();
    }
}

/*
 * Runs a beacon from its placing to the wave that answers the taking of its item. Initiate hands
 * it everything it needs and settles whether it starts dark, with its saved item, or waiting to be
 * seen. A waiting beacon places its item in OnFrame, and Interact later gives that item away,
 * darkens the beacon and calls the wave. State.ItemId is what lasts between spawns, while
 * _spawnedItem is the object in the world and is null whenever there is nothing to hand over.
 */
namespace Velmoria.Cosmos;

/// <summary>Holds one item. Taking it darkens the beacon, and calls down a wave of aliens that carry its buff.</summary>
public sealed class CelestialBeacon : Encounter
{
    private const float ViewRadius = 1f;
    private const float WaveSeconds = 10f;
    private const int EliteWaveSize = 15;
    private const int NormalWaveSize = 75;

    [Authored] private LocalizedString _celestialBeacon = null!;

    /// <summary>The glow.</summary>
    [Authored] private ParticleEmitter _particleSystem = null!;
    [Authored] private ParticleEmitter _lightRays = null!;
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Sprite _darkSprite = null!;
    [Authored] private Sound? _activationSfx;

    private WorldItem? _spawnedItem;
    private CelestialBeaconEvent _beaconEvent = null!;
    private CelestialBeaconBuff _celestialBeaconBuff = null!;
    private Camera _mainCam = null!;
    private Action? _callbackOnItemsLoad;
    /// <summary>
    /// True only until the item is placed, which keeps OnFrame from placing a second one.
    /// </summary>
    private bool _isNew;
    private bool _isEliteWave;

    /// <summary>Raised when the item is taken.</summary>
    public event Action<CelestialBeacon>? OnStateUpdated;

    [Authored] public Health Health { get; private set; } = null!;

    public CelestialBeaconState State { get; set; } = new();

    /// <summary>
    /// Derived from the state, so clearing the item id is all it takes to close the beacon.
    /// </summary>
    public override bool IsInteractable => State.ItemId != CelestialBeaconState.LackOfItem;

    /// <param name="mainCam">A new beacon places its item once this camera's view reaches it.</param>
    /// <param name="callbackOnItemsLoad">Run once, when a new beacon has come into view and placed its item.</param>
    public void Initiate(
        Camera mainCam,
        bool isNew,
        Action callbackOnItemsLoad,
        CelestialBeaconEvent beaconEvent,
        CelestialBeaconBuff buff,
        bool isEliteWave)
    {
        _mainCam = mainCam;
        _isNew = isNew;
        _callbackOnItemsLoad = callbackOnItemsLoad;
        _beaconEvent = beaconEvent;
        _celestialBeaconBuff = buff;
        _isEliteWave = isEliteWave;
        _particleSystem.ColorOverLife = _lightRays.ColorOverLife = buff.Grad;
        Health.OnDisposed += DisposeItem;

        // A beacon already emptied goes dark with its rays wiped at once, as nobody should see
        // them fade. A saved one gets its item back here, and a new one waits for OnFrame.
        if (!IsInteractable)
            Deactivate(StopBehaviour.Clear);
        else if (!isNew && ItemSystem.Instance.TryGetItem(State.ItemId, out var item))
            PlaceItem(item);
    }

    public override void Focus(InteractableDetector detector) => _spawnedItem?.Focus(detector);

    public override void LoseFocus(InteractableDetector detector) => _spawnedItem?.LoseFocus(detector);

    public override void Interact(InteractableDetector detector)
    {
        // Nothing can be taken before a new beacon has come into view and placed its item.
        if (_spawnedItem is null)
            return;

        HandOver(_spawnedItem, detector);
        // Forgetting the item here keeps DisposeItem from disposing of what was just handed over.
        _spawnedItem = null;
        // Cleared before the event, so that listeners already see a beacon that is no longer
        // interactable.
        State.ItemId = CelestialBeaconState.LackOfItem;
        OnStateUpdated?.Invoke(this);
        Celebrate(_activationSfx);
        Deactivate(StopBehaviour.StopEmitting);
        CallWave();
    }

    public override void UpdatePanelData(ref InteractablePanelData data) =>
        data.SetData(_celestialBeacon.Resolve(), "", "", InteractPrompt, PanelStyle.Default);

    protected override void OnFrame()
    {
        if (!_isNew || !EncounterView.Reaches(_mainCam, Transform.Position, ViewRadius))
            return;

        _isNew = false;
        // The id is set before the callback runs, so the state that the callback stores already
        // names the item.
        State.ItemId = _celestialBeaconBuff.ItemGranted.Id;
        PlaceItem(_celestialBeaconBuff.ItemGranted);
        _callbackOnItemsLoad?.Invoke();
    }

    private void PlaceItem(Item item)
    {
        // The beacon's own state stands for the item in a save.
        _spawnedItem = ItemSystem.Instance.SpawnItem(item, Transform.Position, trackerArrow: null, serializeItem: false);
        // The item takes no interaction of its own. The beacon receives it instead and passes
        // focus on, so that every taking goes through Interact and its wave.
        _spawnedItem.IsInteractable = false;
    }

    private void DisposeItem(Health beacon) => _spawnedItem.OrNull()?.Health.Dispose();

    /// <summary>
    /// Clear removes the rays that are already out; StopEmitting lets them live out their time
    /// after a taking.
    /// </summary>
    private void Deactivate(StopBehaviour rays)
    {
        _sr.Sprite = _darkSprite;
        _particleSystem.StartColor = Color.Black;
        _lightRays.Stop(withChildren: true, rays);
    }

    private void CallWave()
    {
        var spawner = EnemySpawner.Instance;
        var wave = _beaconEvent.AlienWave;
        // The rank is picked once and the alien repeated, so the whole wave is alike: 15 elites or
        // 75 ordinary aliens. IsElite has to be set before the list is built.
        var alien = EnemySpawner.GetWaveAlienSpecificRank(wave, spawner.GetCorrectWaveAlienRank(wave));
        alien.IsElite = _isEliteWave;
        List<WaveAlien> aliens = [.. Enumerable.Repeat(alien, _isEliteWave ? EliteWaveSize : NormalWaveSize)];

        // The wave goes on even if this beacon is unloaded, so it holds only the buff.
        var buff = _celestialBeaconBuff;
        spawner.SpawnWaveAliens(
            new WaveSpawn(aliens, WaveSeconds, AlienWaveSource.SpecialWave), spawned => buff.ApplyBuff(spawned.Stats));
    }
}

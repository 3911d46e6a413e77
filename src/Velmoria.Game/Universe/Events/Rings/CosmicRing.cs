/*
 * Checks on each physics step whether a collider of the charging layers overlaps the ring, and
 * adds to or drains _chargeTime accordingly. Charging also drives the alien spawns, which take
 * their directions from _angles in turn. Once ChargeRatio reaches 1, Overload sets IsCharged, and
 * later physics steps return at once. The events tell listeners of each start, stop and
 * completion.
 */
namespace Velmoria.Cosmos;

/// <summary>
/// Charges while the ship stays inside and aliens pour in. When full, it clears them away and gives two levels.
/// </summary>
public sealed class CosmicRing : Component
{
    private const float WaveAliensMinSpawnDistance = 1.1f;
    private const float WaveAliensMaxSpawnDistance = 1.3f;
    private const int MinSpotsForAngles = 7;
    private const int MaxSpotsForAngles = 9;
    private const int LevelsGiven = 2;
    /// <summary>
    /// Seconds of charge lost per second outside: a full charge of 15 seconds drains in 7.5.
    /// </summary>
    private const float DischargeRate = 2f;
    private const float DarkeningSeconds = 0.5f;

    private static readonly ShaderKey FillValue = "_FillValue";

    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Collider _coll = null!;
    [Authored] private ILabel _chargeText = null!;
    [Authored] private ParticleEmitter _chargePs = null!;
    [Authored] private ParticleEmitter? _overloadPs;
    [Authored] private Sound? _overloadSfx;
    [Authored] private SpriteRenderer _chargeFill = null!;
    [Authored] private SpriteRenderer _levelUpIcon = null!;

    /// <summary>Cast at the ship on the overload.</summary>
    [Authored] private Ability _clearAoe = null!;
    [Authored] private AlienWave _alienWave = null!;

    /// <summary>Seconds.</summary>
    [Authored] private float _timeForFullCharge = 15f;

    /// <summary>Seconds of charging between two aliens.</summary>
    [Authored] private float _spawnDelayPerAlien = 0.2f;

    /// <summary>The layers that charge the ring.</summary>
    [Authored] private LayerSet _chargingLayers;

    private readonly List<Collider> _results = [];
    private List<float> _angles = [];
    private int _angleIndex;
    private float _chargeTime;
    private float _spawnTime;
    private bool _isCharging;
    /// <summary>
    /// Starts at 0, so the text keeps its authored content until the charge first reaches 1%.
    /// </summary>
    private int _lastPercentage;

    public event Action<CosmicRing>? OnChargingStarted;

    public event Action<CosmicRing>? OnChargingStopped;

    public event Action<CosmicRing>? OnFullyCharged;

    [Authored] public Health Health { get; private set; } = null!;

    /// <summary>Once true, for good. Set it before the ring starts.</summary>
    public bool IsCharged { get; set; }

    public float ChargeRatio => _chargeTime / _timeForFullCharge;

    protected override void OnStarted()
    {
        _chargePs.Stop();
        if (IsCharged)
        {
            // A ring that starts charged gets its full display here, since its physics steps
            // return before they would update it.
            UpdateChargeGUI(1f);
            StartRoutine(Darken());
        }

        // Needed before the first alien is due, because Charge indexes _angles, which starts
        // empty.
        DrawAngles();
    }

    protected override void OnPhysicsStep()
    {
        if (IsCharged)
            return;

        SetCharging(_coll.Overlap(new ContactFilter(_chargingLayers), _results) > 0);
        if (_isCharging)
            Charge(Time.Delta);
        else
            _chargeTime = Math.Max(_chargeTime - DischargeRate * Time.Delta, 0f);

        if (ChargeRatio >= 1f)
        {
            Overload();
            // Comes after Overload, so listeners hear OnFullyCharged before OnChargingStopped. No
            // later step would stop the particles or raise that event, as IsCharged is now true.
            SetCharging(false);
        }

        // Runs on the overload step too. The charge time is not reset, so the display ends full.
        UpdateChargeGUI(ChargeRatio);
    }

    /// <summary>
    /// Acts only on a change, so each event is raised once per entry or exit and not on every step.
    /// </summary>
    private void SetCharging(bool isCharging)
    {
        if (_isCharging == isCharging)
            return;

        _isCharging = isCharging;
        if (isCharging)
            _chargePs.Play();
        else
            _chargePs.Stop();
        (isCharging ? OnChargingStarted : OnChargingStopped)?.Invoke(this);
    }

    private void Charge(float seconds)
    {
        _chargeTime += seconds;
        _spawnTime += seconds;
        if (_spawnTime < _spawnDelayPerAlien)
            return;

        // Subtracting keeps the surplus: 0.21 seconds against a delay of 0.2 leaves 0.01 for the
        // next alien. At most one alien comes per step, and time gathered before leaving the ring
        // still counts on return.
        _spawnTime -= _spawnDelayPerAlien;
        var spawner = EnemySpawner.Instance;
        var alien = EnemySpawner.GetWaveAlienSpecificRank(_alienWave, spawner.GetCorrectWaveAlienRank(_alienWave));
        spawner.SpawnWaveAlien(alien, WaveAliensMinSpawnDistance, WaveAliensMaxSpawnDistance, _angles[_angleIndex]);
        _angleIndex = (_angleIndex + 1) % _angles.Count;
        if (_angleIndex == 0)
            DrawAngles();
    }

    /// <summary>A round of spots all around the ship, used in turn.</summary>
    private void DrawAngles()
    {
        _angles = EnemySpawner.GetRandomAnglesForAlienSpawns(
            MinSpotsForAngles, MaxSpotsForAngles, Rng.Range(0f, MathF.Tau), MathF.Tau);
        _angleIndex = 0;
    }

    private void Overload()
    {
        // Set before the rewards and the event, so that listeners already see the ring as charged.
        IsCharged = true;
        StartRoutine(Darken());
        _overloadPs?.Play();
        AudioSystem.Instance.Play(_overloadSfx);

        var player = PlayerSystem.Instance.Player;
        AbilitySystem.Instance.ActivateAbility(player.Tr, _clearAoe, Ability.BaseLevel);
        player.ExperienceLevel.IncrementByLevels(LevelsGiven);
        OnFullyCharged?.Invoke(this);
    }

    private void UpdateChargeGUI(float ratio)
    {
        _chargeFill.Values.Set(FillValue, ratio);
        // Truncates, so 99.9 shows as 99 and the text is rewritten only when the whole number
        // changes.
        var percentage = (int)(ratio * 100f);
        if (percentage == _lastPercentage)
            return;

        _lastPercentage = percentage;
        _chargeText.Text = $"{percentage}%";
    }

    private IEnumerator Darken()
    {
        for (var elapsed = 0f; elapsed < DarkeningSeconds;)
        {
            yield return null;
            elapsed += Time.Delta;
            // Falls from 1 to about 0.5 as elapsed reaches DarkeningSeconds, so the sprites end
            // half dark and not black.
            var grey = 1f - elapsed;
            _sr.Color = _levelUpIcon.Color = new Color(grey, grey, grey, _sr.Color.A);
        }
    }
}

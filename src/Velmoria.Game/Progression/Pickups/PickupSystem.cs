namespace Velmoria.Progression;

/// <summary>
/// Rolls drop tables, and looks after every live pickup: ages it, drops it when it is far behind, and saves it.
/// </summary>
public sealed class PickupSystem : SerializedLazyReference<PickupSystem>
{
    private static readonly ShaderKey ValueKey = "_Value";

    [Authored] private PlayerSystem _playerSystem = null!;

    /// <summary>
    /// The share of the widest scatter, by the share of <see cref="_elementsForMaxAreaOfSpawn"/> that is dropped.
    /// </summary>
    [Authored] private Curve _areaOfSpawnCurve = Curve.Linear(0f, 1f);

    /// <summary>The radius of the widest scatter, in units.</summary>
    [Authored] private float _maxAreaOfSpawn;

    [Authored] private int _elementsForMaxAreaOfSpawn;
    [Authored] private Easing.Ease _distanceFromSpawnCenterEase;

    /// <summary>Seconds.</summary>
    [Authored] private float _timeToReachMaxDistFromSpawn;

    /// <summary>Units from the ship.</summary>
    [Authored] private float _maxDistBeforePickupDestroy;

    [Authored] private Material _pickupSharedMaterial = null!;

    /// <summary>Radians a second.</summary>
    [Authored] private float _flickerFrequency = 2f;

    /// <summary>The share of their brightness that pickups lose at their dimmest.</summary>
    [Authored] private float _flickerIntensity = 0.25f;

    private PickupSystemState _state = new();
    private Action<Pickup>? _onPickupDisposed;

    /// <summary>Seconds.</summary>
    [Authored] public Stat PickupsDurationBeforeDestroy { get; private set; } = new(20f);

    public List<Pickup> CurrentlyActivePickups { get; } = [];

    /// <summary>Multiplies the chance of every roll.</summary>
    public Stat GenericDropRate { get; } = new(1f);

    public PickupBonuses SpecificDropRates { get; } = new();

    /// <summary>
    /// Points all around the position, each further out than the last, in an area that grows with their number.
    /// </summary>
    public static Vector2[] GetMessyDestinationPointsWithinArea(
        Vector2 initialPosition, int pickupsCount, Curve normAreaOfSpawnCurve, float maxAreaOfSpawn, int elementsForMaxSpawnArea,
        Easing.Ease distributionWithinTheArea)
    {
        var points = new Vector2[pickupsCount];
        FillMessyDestinationPoints(
            points, initialPosition, new float[pickupsCount], normAreaOfSpawnCurve, maxAreaOfSpawn, elementsForMaxSpawnArea,
            distributionWithinTheArea);
        return points;
    }

    /// <summary>Evenly spaced radians, in random order.</summary>
    public static float[] GetRandomAnglesInFullCircle(int anglesCount)
    {
        var angles = new float[anglesCount];
        FillRandomAnglesInFullCircle(angles);
        return angles;
    }

    /// <summary>Binds the run's record, and puts back the pickups of a continued run.</summary>
    public void Initiate(PickupSystemState state)
    {
        _state = state;
        var allPickups = Content.All<PickupKind>().ToDictionary(kind => kind.Id);
        foreach (var saved in state.PickupsStates)
        {
            if (allPickups.TryGetValue(saved.PickupId, out var kind))
                SpawnPickup(kind, saved.Position, saved.ExpirationTimeLeft).CanFollow = true;
            else
                Log.Warning($"Could not find a pickup with id: {saved.PickupId}.");
        }

        state.PickupsStates.Clear();
    }

    /// <summary>Rolls the tables, and scatters what comes out around the position.</summary>
    public List<Pickup> DropPickups(Vector2 position, IReadOnlyList<PickupTable> pickupTables)
    {
        List<Pickup> pickups = [];
        DropPickups(position, pickupTables, pickups);
        return pickups;
    }

    /// <summary>Adds what it drops to the list, which it does not keep.</summary>
    public void DropPickups(Vector2 position, IReadOnlyList<PickupTable> pickupTables, List<Pickup> pickups)
    {
        int first = pickups.Count;
        for (var i = 0; i < pickupTables.Count; i++)
            SpawnPickupsFromTable(pickupTables[i], position, pickups);
        int count = pickups.Count - first;
        if (count == 0)
            return;

        // A death drops a handful, so the scratch of most lives on the stack.
        const int OnStack = 64;
        Span<Vector2> paths = count <= OnStack ? stackalloc Vector2[count] : new Vector2[count];
        Span<float> angles = count <= OnStack ? stackalloc float[count] : new float[count];
        FillMessyDestinationPoints(
            paths, Vector2.Zero, angles, _areaOfSpawnCurve, _maxAreaOfSpawn, _elementsForMaxAreaOfSpawn,
            _distanceFromSpawnCenterEase);
        for (var i = 0; i < count; i++)
            pickups[first + i].FlyOut(paths[i], _timeToReachMaxDistFromSpawn);
    }

    public List<Pickup> SpawnPickupsFromTables(Vector2 position, IReadOnlyList<PickupTable> pickupTables)
    {
        List<Pickup> spawned = [];
        for (var i = 0; i < pickupTables.Count; i++)
            SpawnPickupsFromTable(pickupTables[i], position, spawned);
        return spawned;
    }

    public Pickup SpawnPickup(PickupKind kind, Vector2 position, float timeLeft)
    {
        var pickup = Instantiate(kind.Pickup, position);
        pickup.Initiate(kind, timeLeft);
        AddPickupToList(pickup);
        return pickup;
    }

    public void AddPickupToList(Pickup pickup)
    {
        CurrentlyActivePickups.Add(pickup);
        pickup.OnDispose += _onPickupDisposed ??= RemovePickupFromList;
    }

    public void RemovePickupFromList(Pickup pickup)
    {
        pickup.OnDispose -= _onPickupDisposed;
        CurrentlyActivePickups.Remove(pickup);
    }

    public void SnapshotActivePickups()
    {
        _state.PickupsStates.Clear();
        foreach (var pickup in CurrentlyActivePickups)
            _state.PickupsStates.Add(new PickupState(pickup.Kind.Id, pickup.Rb.Position, pickup.TimeLeft));
    }

    protected override void OnFrame()
    {
        for (var i = CurrentlyActivePickups.Count - 1; i >= 0; i--)
        {
            if (CurrentlyActivePickups[i] is { IsHooked: false } pickup)
                pickup.Tick(Time.Delta);
        }
    }

    protected override void OnLateFrame()
    {
        var dimness = MathF.Sin(Time.Elapsed * _flickerFrequency) * 0.5f + 0.5f;
        _pickupSharedMaterial.Values.Set(ValueKey, 1f - _flickerIntensity * dimness);
        if (_playerSystem.IsPlayerSpawned)
            DisposeFarPickups(_playerSystem.Player.Tr.Position);
    }

    private void DisposeFarPickups(Vector2 center)
    {
        var limit = _maxDistBeforePickupDestroy * _maxDistBeforePickupDestroy;
        for (var i = CurrentlyActivePickups.Count - 1; i >= 0; i--)
        {
            if (Vector2.DistanceSquared(CurrentlyActivePickups[i].Rb.Position, center) >= limit)
                CurrentlyActivePickups[i].Dispose();
        }
    }

    public void SpawnPickupsFromTable(PickupTable table, Vector2 position, List<Pickup> spawnedPickups)
    {
        foreach (var entry in table)
        {
            var chance = entry.Chance * SpecificDropRates[entry.Pickup.Id].Value * GenericDropRate.Value;
            for (var roll = 0; roll < entry.Amount; roll++)
            {
                for (var left = chance; left > 0f; left--)
                {
                    if (left <= Rng.Value)
                        continue;

                    var pickup = SpawnPickup(entry.Pickup, position, PickupsDurationBeforeDestroy.Value);
                    pickup.Level = entry.Level;
                    spawnedPickups.Add(pickup);
                }
            }
        }
    }

    /// <summary>
    /// Points all around the position, each further out than the last, in an area that grows with their number.
    /// <paramref name="angles"/> is scratch of the same length.
    /// </summary>
    private static void FillMessyDestinationPoints(
        Span<Vector2> points, Vector2 initialPosition, Span<float> angles, Curve normAreaOfSpawnCurve, float maxAreaOfSpawn,
        int elementsForMaxSpawnArea, Easing.Ease distributionWithinTheArea)
    {
        int pickupsCount = points.Length;
        FillRandomAnglesInFullCircle(angles);
        var radius = maxAreaOfSpawn * normAreaOfSpawnCurve.Evaluate((float)pickupsCount / Math.Max(elementsForMaxSpawnArea, 1));
        for (var i = 0; i < pickupsCount; i++)
        {
            var distance = Easing.Lerp(0f, radius, (i + 1f) / pickupsCount, distributionWithinTheArea);
            points[i] = initialPosition + new Vector2(MathF.Cos(angles[i]), MathF.Sin(angles[i])) * distance;
        }
    }

    /// <summary>Evenly spaced radians, in random order: the same rolls as a shuffle of a list.</summary>
    private static void FillRandomAnglesInFullCircle(Span<float> angles)
    {
        var start = Rng.Range(0f, MathF.Tau);
        int count = angles.Length;
        for (var i = 0; i < count; i++)
            angles[i] = start + MathF.Tau * i / count;
        for (var i = count - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i + 1);
            (angles[i], angles[j]) = (angles[j], angles[i]);
        }
    }
}

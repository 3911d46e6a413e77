namespace Velmoria.Cosmos;

/// <summary>
/// Sings until the ship comes close, then blinks away and attacks. Caught once too often, it dies and leaves an item.
/// </summary>
public sealed class MusicAlien : Component
{
    /// <summary>Radians on either side of the last spot in which the next one never lies.</summary>
    private const float SpotGap = 1f;

    private static readonly int AlertAnim = Animator.Hash("Alert");
    private static readonly int DeathAnim = Animator.Hash("Death");

    [Authored] private Ability _attackAfterBlink = null!;

    /// <summary>With one, its root is what moves.</summary>
    [Authored] private LocalAnimator? _localAnimator;

    /// <summary>Its alert must end by calling <see cref="Blink"/>, and its death by ending the alien's life.</summary>
    [Authored] private Animator _animator = null!;
    [Authored] private Sound? _song;
    [Authored] private Sound? _alert;
    [Authored] private ILabel _relocationsLeft = null!;

    /// <summary>Played at both ends of a blink. Its particles live in the world.</summary>
    [Authored] private ParticleEmitter? _blinkPs;

    /// <summary>Units from the ship at which it takes fright.</summary>
    [Authored] private float _distanceBeforeDisappear;

    /// <summary>Units from its first position to each spot that it blinks to.</summary>
    [Authored] private float _spawnDistance;
    [Authored] private int _maxRelocations = 3;

    private Random _rng = null!;
    private Vector2 _initialPosition;
    private SoundSource? _playingAudioSource;
    private bool _approached;
    private float _currentAngleRadians;
    private int _relocations;

    [Authored] public Health Health { get; private set; } = null!;

    [Authored] public ItemPool ItemPool { get; private set; } = null!;

    [Authored] public ItemRarity ItemRarity { get; private set; } = null!;

    public void Blink()
    {
        _currentAngleRadians =
            _rng.GetRandomAngleWithGap(0f, MathF.Tau, _currentAngleRadians - SpotGap, _currentAngleRadians + SpotGap);
        _blinkPs?.Emit(_blinkPs.Burst);
        var moved = _localAnimator?.RootTR ?? Transform;
        moved.Position = _initialPosition + Vector2.FromAngle(_currentAngleRadians * Maths.RadiansToDegrees) * _spawnDistance;
        _blinkPs?.Emit(_blinkPs.Burst);

        Sing();
        AbilitySystem.Instance.ActivateAbility(Transform, _attackAfterBlink, Ability.BaseLevel);
        _relocationsLeft.VisibleCharacters = 0;
        _approached = false;
    }

    protected override void OnStarted()
    {
        _relocationsLeft.VisibleCharacters = 0;
        _initialPosition = Transform.Position;
        _rng = new Random(Rng.NextSeed());
        _currentAngleRadians = _rng.NextFloat(0f, MathF.Tau);
        Sing();
        Health.OnDeath += DropItem;
        Scene.OriginShifted += ShiftAnchor;
    }

    protected override void OnFrame() => TryRelocating();

    protected override void OnDestroyed()
    {
        StopSong();
        Health.OnDeath -= DropItem;
        Scene.OriginShifted -= ShiftAnchor;
    }

    private void TryRelocating()
    {
        var ship = PlayerSystem.Instance.Player;
        if (_approached || !ship.Exists() || Vector2.Distance(ship.Tr.Position, Transform.Position) > _distanceBeforeDisappear)
            return;

        _approached = true;
        if (_relocations >= _maxRelocations)
        {
            StopSong();
            _animator.SetTrigger(DeathAnim);
            return;
        }

        _relocationsLeft.Text = (_maxRelocations - _relocations++).ToString();
        _relocationsLeft.VisibleCharacters = int.MaxValue;
        _animator.SetTrigger(AlertAnim);
        AudioSystem.Instance.Play(_alert, Transform.Position);
    }

    private void DropItem(Health alien) =>
        ItemSystem.Instance.SpawnItemWithAnimation(
            ItemsSacks.Instance.PullRandom(ItemPool.Id, ItemRarity.Id), Transform.Position);

    private void ShiftAnchor(Vector2 offset) => _initialPosition += offset;

    private void Sing()
    {
        StopSong();
        _playingAudioSource = AudioSystem.Instance.Play(_song, Transform.Position);
    }

    private void StopSong()
    {
        // The source is pooled, and may have been taken for another sound since.
        if (_playingAudioSource.Exists() && _playingAudioSource.Clip == _song?.Clip)
            _playingAudioSource.Stop();
        _playingAudioSource = null;
    }
}

namespace Velmoria.Match;

/// <summary>The ship's gun: fires each pattern of the current weapon along the reticle, at the ship's attack speed.</summary>
public sealed class Shooter : Component
{
    private readonly List<Weapon> _weaponOverrides = [];

    [Authored] private Weapon _baseWeapon = null!;

    /// <summary>Units from the ship's centre at which bullets appear.</summary>
    [Authored] private float _shootDistance;

    private WeaponPatternShootDetails[] _weaponPatternShootDetails = [];
    private int _disableShootingStacks;

    /// <summary>Raised just before a pattern fires, with the direction.</summary>
    public event Action<WeaponPatternShootDetails, Vector2>? OnMainShoot;

    /// <summary>Raised just after a pattern has fired, with the direction.</summary>
    public event Action<WeaponPatternShootDetails, Vector2>? OnMainShot;

    /// <summary>Raised for each bullet, once it has the ship's stats.</summary>
    public event Action<Damager>? OnBulletShoot;

    [Authored] public Stats Stats { get; private set; } = null!;
    [Authored] public Stat BulletsMultiplier { get; private set; } = new(1f);
    [Authored] public Stat SpreadMultiplier { get; private set; } = new(1f);

    public ShootAim ShootAim { get; set; } = null!;
    public Stat AttackSpeed { get; private set; } = null!;
    public Weapon CurrentWeapon => _weaponOverrides.Count > 0 ? _weaponOverrides[^1] : _baseWeapon;

    public Weapon BaseWeapon
    {
        set => _baseWeapon = value;
    }

    /// <summary>Makes <paramref name="target"/> hit as hard as the other's shots do now, and on behalf of its owner.</summary>
    public static void InheritRangedOffensiveStats(Stats target, Stats statsToInheritFrom)
    {
        target.OwnerOverride = statsToInheritFrom.Owner;
        target.SnapshotStat(StatAttribute.MeleeDamage, statsToInheritFrom.Fetch(StatAttribute.RangedDamage));
        target.SnapshotStat(StatAttribute.CriticalChance, statsToInheritFrom.Fetch(StatAttribute.CriticalChance));
        target.SnapshotStat(StatAttribute.CriticalDamage, statsToInheritFrom.Fetch(StatAttribute.CriticalDamage));
    }

    public void OverrideWeapon(Weapon weapon)
    {
        _weaponOverrides.Add(weapon);
        ResetTimers();
    }

    public void RemoveOverrideWeapon(Weapon weapon)
    {
        _weaponOverrides.Remove(weapon);
        ResetTimers();
    }

    /// <summary>Holds fire until a matching <see cref="Resume"/>.</summary>
    public void Stop() => _disableShootingStacks++;

    public void Resume() => _disableShootingStacks--;

    /// <summary>Fires one pattern, and takes the shot off its timers.</summary>
    public void Shoot(WeaponPatternShootDetails details, Vector2 direction)
    {
        details.ShootTime--;
        details.ShootDelayTime--;
        if (details.WeaponPattern is { CustomFormation: true, FormationNode: { } node })
            PlayFormation(node, direction);
        else
            FireFan(details, direction);
    }

    protected override void OnCreated() => AttackSpeed = Stats.Fetch(StatAttribute.AttackSpeed);

    protected override void OnStarted() => ResetTimers();

    protected override void OnFrame()
    {
        if (_disableShootingStacks <= 0)
            TryShoot();
    }

    private void ResetTimers()
    {
        var weapon = CurrentWeapon;
        _weaponPatternShootDetails =
            [new(weapon.WeaponPattern), .. weapon.OffsetWeaponPatterns.Select(pattern => new WeaponPatternShootDetails(pattern))];
    }

    private void TryShoot()
    {
        var timers = _weaponPatternShootDetails;
        foreach (var details in timers)
        {
            if (details.Advance(Time.Delta * AttackSpeed.Value, ShootAim.IsFiring))
                ShootPattern(details);

            // A handler of the shot has changed the weapon.
            if (timers != _weaponPatternShootDetails)
                return;
        }
    }

    private void ShootPattern(WeaponPatternShootDetails details)
    {
        var direction = ShootAim.ShootDirection;
        OnMainShoot?.Invoke(details, direction);
        Shoot(details, ShootAim.ShootDirection);
        OnMainShot?.Invoke(details, direction);
        AudioSystem.Instance.Play(details.WeaponPattern.ShootSound, Transform.Position);
    }

    private void PlayFormation(FormationNode node, Vector2 direction)
    {
        var context = new FormationContext(node, Transform) { OnObjectSpawn = spawned => Arm(spawned.Require<Damager>()) };
        FormationSystem.Instance.Play(context.WithModifiedFormation(copy => copy.Offset = direction * node.Offset.Length()));
    }

    private void FireFan(WeaponPatternShootDetails details, Vector2 direction)
    {
        var pattern = details.WeaponPattern;
        var wanted = details.RemainingBulletsToFire + pattern.BulletsPerShoot * BulletsMultiplier.Value;
        var count = (int)wanted;
        details.RemainingBulletsToFire = wanted - count;

        var angle = direction.Angle + Rng.Range(-pattern.InaccuracyDegrees / 2f, pattern.InaccuracyDegrees / 2f);
        var step = 0f;
        if (count > 1)
        {
            // In a full ring, the last bullet would land on the first.
            var spread = pattern.SpreadDegrees * SpreadMultiplier.Value;
            step = spread / (spread < 360f ? count - 1 : count);
            angle -= spread / 2f;
        }

        var distance = MuzzleDistance(direction);
        for (var i = 0; i < count; i++)
            SpawnBullet(pattern.Bullets[i % pattern.Bullets.Count], angle + i * step, distance);
    }

    /// <summary>Bullets appear in front of a target that is closer than the muzzle, never behind it.</summary>
    private float MuzzleDistance(Vector2 direction)
    {
        var hit = Physics.CastRay(Transform.Position, direction, _shootDistance, new ContactFilter(ShootAim.ShootTargets));
        return hit?.Distance ?? _shootDistance;
    }

    private void SpawnBullet(CustomBullet kind, float angle, float distance)
    {
        var position = Transform.Position + Vector2.FromAngle(angle) * distance * Transform.LocalScale;
        var bullet = Instantiate(kind.Bullet, position, angle - 90f);
        Arm(bullet);
        kind.Dress(bullet.Object);
    }

    private void Arm(Damager bullet)
    {
        InheritRangedOffensiveStats(bullet.OffensiveStats.Stats, Stats);
        OnBulletShoot?.Invoke(bullet);
    }

    /// <summary>The timers of one pattern. They count in shots: a shot needs 1 and takes 1 off.</summary>
    public sealed class WeaponPatternShootDetails(WeaponPattern weaponPattern)
    {
        public WeaponPattern WeaponPattern { get; } = weaponPattern;
        public float ShootTime { get; set; } = 1f;

        /// <summary>Runs only while firing, and must reach the pattern's delay.</summary>
        public float ShootDelayTime { get; set; }

        /// <summary>The fraction of a bullet carried over to the next shot.</summary>
        public float RemainingBulletsToFire { get; set; }

        /// <summary>A copy to fire an extra shot with, leaving these timers alone.</summary>
        public WeaponPatternShootDetails DeepCopy() => (WeaponPatternShootDetails)MemberwiseClone();

        /// <summary>Runs the timers for some seconds times attack speed, and says whether a shot is due.</summary>
        internal bool Advance(float beats, bool isFiring)
        {
            var shots = beats * WeaponPattern.ShootFrequency;
            if (ShootTime < 1f)
                ShootTime += shots;

            ShootDelayTime = isFiring ? ShootDelayTime + shots : 0f;
            return isFiring && ShootTime >= 1f && ShootDelayTime >= WeaponPattern.ShootDelay;
        }
    }
}

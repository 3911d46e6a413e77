namespace Velmoria.Match;

/// <summary>Creates the player's ship from its definition, and announces its coming and going.</summary>
public sealed class PlayerSystem : LazyReference<PlayerSystem>
{
    [Authored] private Sound? _playerSpawnSfx;
    [Authored] private EntitySpawner _entitySpawner = null!;
    [Authored] private ShootAim _shootAim = null!;
    [Authored] private SpriteShatterSystem _spriteShatterSystem = null!;
    [Authored] private float _spawnParticlesVelocityMultiplier = 0.2f;

    /// <summary>Seconds that the ship takes to assemble.</summary>
    [Authored] private float _spawnParticlesLifetime = 3f;

    public event Action<Player>? OnPlayerSpawn;

    /// <summary>Raised at the ship's death, before it shatters.</summary>
    public event Action<Player>? OnPlayerDisposed;

    /// <summary>Stays true when the ship dies.</summary>
    public bool IsPlayerSpawned { get; set; }

    /// <summary>The last ship spawned. There is none before <see cref="IsPlayerSpawned"/>.</summary>
    public Player Player { get; private set; } = null!;

    public Player SpawnPlayer(Spaceship spaceship, Vector2 position, float rotation)
    {
        Player = Instantiate(spaceship.ShipTemplate, position, rotation);
        StartRoutine(Materialize(Player));
        _entitySpawner.RegisterEntity(Player.Health);
        Player.Go.Name = $"Player ({spaceship.Title})";
        SetPlayerSpaceshipAttributes(Player, spaceship);
        _shootAim.Initiate(Player.Tr);

        IsPlayerSpawned = true;
        OnPlayerSpawn?.Invoke(Player);
        Player.Health.OnDisposed += _ => OnPlayerDisposed?.Invoke(Player);
        return Player;
    }

    public void SetShootAim(Player player) => player.Shooter.ShootAim = _shootAim;

    /// <summary>Gives a fresh ship its definition's figures, weapon, trait and skills, and the scene's reticle.</summary>
    public void SetPlayerSpaceshipAttributes(Player player, Spaceship spaceship)
    {
        player.Health.MaxHp.BaseStat = spaceship.Hp;
        player.Health.SetHp(spaceship.Hp, false);
        player.Stats.Fetch(StatAttribute.RangedDamage).BaseStat = spaceship.Damage;
        player.Stats.Fetch(StatAttribute.CriticalChance).BaseStat = spaceship.CritChance;
        player.Stats.Fetch(StatAttribute.AttackSpeed).BaseStat = spaceship.AttackSpeed;
        player.Stats.Fetch(StatAttribute.MovementSpeed).BaseStat = spaceship.MovementSpeed;
        player.Shooter.BaseWeapon = spaceship.Weapon;
        var essence = SpaceshipSystem.Instance.GetTotalCosmicEssence(spaceship);
        AbilitySystem.Instance.ActivateAbility(player.Tr, spaceship.Trait.Ability, essence);
        player.Skills.AddSkill(spaceship.FirstSkill, 0, true);
        player.Skills.AddSkill(spaceship.SecondSkill, 1, true);
        SetShootAim(player);
    }

    private static void ShowRenderers(Player player, bool show)
    {
        if (!player.Exists())
            return;

        foreach (var renderer in player.GetAllInChildren<Renderer>())
            renderer.Enabled = show;

        // It can be destroyed before it has finished assembling.
        player.Sr.Enabled = show && player.Health.IsAlive;
    }

    private IEnumerator Materialize(Player player)
    {
        ShowRenderers(player, false);
        yield return Wait.Seconds(0.01f);

        AudioSystem.Instance.Play(_playerSpawnSfx);
        var effect = _spriteShatterSystem.Play(
            player.Go, player.Sr, player.Tr, true, _ => ShowRenderers(player, true),
            _spawnParticlesLifetime, _spawnParticlesVelocityMultiplier, Vector2.One, null);
        if (effect.Exists())
            effect.Transform.SetParent(player.Tr);
        else
            ShowRenderers(player, true);
    }
}

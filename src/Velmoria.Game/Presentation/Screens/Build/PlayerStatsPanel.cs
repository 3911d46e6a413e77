/*
 * Writes lines of names and values about the player into one label, a page at a time. OnCreated
 * builds the table of pages, each a title with the method that makes its lines. UpdateStats stores
 * the player and draws, while MoveLeft and MoveRight change the index into the table and draw
 * again. Figures are read only on drawing, so an open page keeps its numbers until the next update
 * or turn.
 */
namespace Velmoria.Presentation;

/// <summary>Shows the ship's current figures on the pause screen, in four pages.</summary>
public sealed class PlayerStatsPanel : Component
{
    [Authored] private Label _statsLabel = null!;
    [Authored] private Label _pageTitle = null!;
    [Authored] private LocalizedString _offensiveCategory = new();
    [Authored] private LocalizedString _defensiveCategory = new();
    [Authored] private LocalizedString _utilityCategory = new();
    [Authored] private LocalizedString _othersCategory = new();
    [Authored] private LocalizedString _bulletsPerSecond = new();
    [Authored] private LocalizedString _damage = new();
    [Authored] private LocalizedString _fireRate = new();
    [Authored] private LocalizedString _criticalChance = new();
    [Authored] private LocalizedString _criticalDamage = new();
    [Authored] private LocalizedString _collisionDamage = new();
    [Authored] private LocalizedString _hp = new();
    [Authored] private LocalizedString _defense = new();
    [Authored] private LocalizedString _resistance = new();
    [Authored] private LocalizedString _healingBonus = new();
    [Authored] private LocalizedString _iFrames = new();
    [Authored] private LocalizedString _heat = new();
    [Authored] private LocalizedString _heatResistance = new();
    [Authored] private LocalizedString _movementSpeed = new();
    [Authored] private LocalizedString _energyRecharge = new();
    [Authored] private LocalizedString _pickupRadius = new();
    [Authored] private LocalizedString _harvestSpeed = new();
    [Authored] private LocalizedString _rerolls = new();
    [Authored] private LocalizedString _revivals = new();
    [Authored] private LocalizedString _planetsHarvested = new();
    [Authored] private LocalizedString _allies = new();
    [Authored] private LocalizedString _totalExp = new();
    [Authored] private LocalizedString _totalDamageDealt = new();
    [Authored] private LocalizedString _expMultiplier = new();

    /// <summary>
    /// Empty until OnCreated. Turning and drawing both need it filled, since a remainder by a
    /// length of zero throws.
    /// </summary>
    private StatsInformation[] _statsInformation = [];
    /// <summary>
    /// Kept when the player is updated, so the panel comes back on the page last shown.
    /// </summary>
    private int _currentStatsPanelIndex;
    private Player? _player;

    public void UpdateStats(Player player)
    {
        _player = player;
        ShowCurrentStats();
    }

    /// <summary>
    /// One step back, written as a step forward by one less than the page count so that the index
    /// never goes below zero. With four pages, page 0 gives (0 + 3) % 4 = 3 and page 2 gives (2 +
    /// 3) % 4 = 1.
    /// </summary>
    public void MoveLeft() => Turn(_statsInformation.Length - 1);

    public void MoveRight() => Turn(1);

    public void ShowCurrentStats()
    {
        if (!_player.Exists())
            return;

        var page = _statsInformation[_currentStatsPanelIndex];
        _pageTitle.Text = page.Title.Resolve();
        // The lines need no separator, because GetSingleStatText ends each with a line break.
        _statsLabel.Text = string.Concat(page.GetStats(_player));
    }

    protected override void OnCreated() => _statsInformation =
    [
        new(_offensiveCategory, GetOffensiveStats),
        new(_defensiveCategory, GetDefensiveStats),
        new(_utilityCategory, GetUtilityStats),
        new(_othersCategory, GetOtherStats),
    ];

    /// <summary>
    /// Puts the name and the value on one row. The line height of zero keeps the first line break
    /// from moving down, so the right-aligned value lands beside the name. The height is then
    /// restored so that the last break does move down.
    /// </summary>
    private static string GetSingleStatText(LocalizedString name, string value) =>
        $"<align=left>{name}<line-height=0>\n<align=right>{value}<line-height=1.2em>\n";

    private static string Number(LocalizedString name, Player player, StatAttribute attribute) =>
        GetSingleStatText(name, FormatUtility.Float(player.Stats.FetchValue(attribute)));

    private static string Percentage(LocalizedString name, Player player, StatAttribute attribute) =>
        GetSingleStatText(name, FormatUtility.Percentage(player.Stats.FetchValue(attribute)));

    private static string OutOf(LocalizedString name, float current, float maximum) =>
        GetSingleStatText(name, $"{FormatUtility.Float(current)}/{FormatUtility.Float(maximum)}");

    /// <summary>
    /// The count must not be negative, because the remainder keeps its sign in C# and the index
    /// would fall outside the table.
    /// </summary>
    private void Turn(int pages)
    {
        _currentStatsPanelIndex = (_currentStatsPanelIndex + pages) % _statsInformation.Length;
        ShowCurrentStats();
    }

    /// <summary>
    /// Bullets per second is a product, not a stat of its own: a weapon frequency of 4 at an attack
    /// speed of 1.5 comes to 6. It therefore follows the weapon held at the time of drawing.
    /// </summary>
    private string[] GetOffensiveStats(Player player) =>
    [
        GetSingleStatText(
            _bulletsPerSecond,
            FormatUtility.Float(player.Shooter.CurrentWeapon.GetBulletFrequency() * player.Shooter.AttackSpeed.Value)),
        Number(_damage, player, StatAttribute.RangedDamage),
        Number(_fireRate, player, StatAttribute.AttackSpeed),
        Percentage(_criticalChance, player, StatAttribute.CriticalChance),
        Percentage(_criticalDamage, player, StatAttribute.CriticalDamage),
        Number(_collisionDamage, player, StatAttribute.MeleeDamage),
    ];

    private string[] GetDefensiveStats(Player player) =>
    [
        OutOf(_hp, player.Health.Hp, player.Health.MaxHp.Value),
        Number(_defense, player, StatAttribute.Defense),
        Percentage(_resistance, player, StatAttribute.Resistance),
        Percentage(_healingBonus, player, StatAttribute.HealingBonus),
        GetSingleStatText(_iFrames, LocalizationLibrary.Instance.Seconds(player.DamagedInvincibilityDuration.Value, 2)),
        Percentage(_heatResistance, player, StatAttribute.HeatResistance),
    ];

    /// <summary>
    /// Rerolls and revivals come from shared systems and not from the player, so those instances
    /// must exist when this page is drawn.
    /// </summary>
    private string[] GetUtilityStats(Player player) =>
    [
        Number(_movementSpeed, player, StatAttribute.MovementSpeed),
        Percentage(_energyRecharge, player, StatAttribute.EnergyRecharge),
        Number(_pickupRadius, player, StatAttribute.PickupRadius),
        Percentage(_harvestSpeed, player, StatAttribute.HarvestSpeed),
        GetSingleStatText(_rerolls, $"{TalentSystem.Instance.FreeRerolls}"),
        GetSingleStatText(_revivals, $"{GameSessionSaveSystem.Instance.Data.Revivals}"),
        Percentage(_expMultiplier, player, StatAttribute.ExpMultiplier),
    ];

    /// <summary>
    /// The cast cuts off any fraction of the experience instead of rounding it, so 1249.9 shows as
    /// 1249.
    /// </summary>
    private string[] GetOtherStats(Player player) =>
    [
        OutOf(_heat, player.Heat.Level, player.Heat.Threshold.Value),
        GetSingleStatText(_planetsHarvested, $"{Universe.Instance.TotalPlanetsHarvested}"),
        OutOf(_allies, AllySystem.Instance.CurrentAllies.Count, AllySystem.Instance.MaxAlliesAmount),
        GetSingleStatText(_totalExp, $"{(long)player.ExperienceLevel.Exp}"),
        GetSingleStatText(_totalDamageDealt, FormatUtility.Compact(GameSessionDamageTracker.Instance.TotalDamageDealt)),
    ];

    /// <summary>
    /// Holds a method and not finished text, so that each drawing reads the player afresh.
    /// </summary>
    private sealed record StatsInformation(LocalizedString Title, Func<Player, string[]> GetStats);
}

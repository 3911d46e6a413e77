namespace Velmoria.Match;

/// <summary>A ship that the player can fly: its template, base stats, trait, weapon and skills.</summary>
public sealed class Spaceship : Asset
{
    /// <summary>Identifies the ship in saves.</summary>
    [Authored] private int _id = -1;

    [Authored] public Player ShipTemplate { get; private set; } = null!;
    [Authored] public Sprite PreviewSprite { get; private set; } = null!;

    /// <summary>A proper name, the same in every language.</summary>
    [Authored] public string Title { get; private set; } = "";

    [Authored] public int Hp { get; private set; } = 100;
    [Authored] public float Damage { get; private set; } = 10f;

    /// <summary>Shots per second of a pattern whose frequency is 1.</summary>
    [Authored] public float AttackSpeed { get; private set; } = 5f;

    /// <summary>From 0 to 1.</summary>
    [Authored] public float CritChance { get; private set; } = 0.1f;

    /// <summary>Units per second.</summary>
    [Authored] public float MovementSpeed { get; private set; } = 1f;

    [Authored] public Trait Trait { get; private set; } = null!;
    [Authored] public Weapon Weapon { get; private set; } = null!;
    [Authored] public Skill FirstSkill { get; private set; } = null!;
    [Authored] public Skill SecondSkill { get; private set; } = null!;

    public int ID => _id;
}

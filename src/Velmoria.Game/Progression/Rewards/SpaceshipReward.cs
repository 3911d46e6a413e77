namespace Velmoria.Progression;

/// <summary>Unlocks a ship, whatever the amount.</summary>
public sealed class SpaceshipReward : Reward
{
    [Authored] private Spaceship _spaceship = null!;

    /// <summary>The description. Its argument is the ship's name.</summary>
    [Authored] private LocalizedString _spaceshipReward = new();

    /// <summary>The ship's name, unless the reward has a title of its own.</summary>
    public override string Title => base.Title is { Length: > 0 } title ? title : _spaceship.Title;

    public override string Description => _spaceshipReward.Resolve(_spaceship.Title);

    public override Asset RewardItem => _spaceship;

    protected override Sprite ItemIcon => _spaceship.PreviewSprite;

    public override void Claim(int amount) => SpaceshipSystem.Instance.UnlockSpaceship(_spaceship);
}

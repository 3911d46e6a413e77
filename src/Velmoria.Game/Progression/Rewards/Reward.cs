namespace Velmoria.Progression;

/// <summary>What a mission's tier, a mail or a gift code pays.</summary>
public abstract class Reward : Asset, IReward
{
    [Authored] private Sprite? _icon;
    [Authored] private bool _usesLocalizedTitle = true;
    [Authored] private LocalizedString _localizedTitle = new();

    /// <summary>The title in every language, unless the localized one is used.</summary>
    [Authored] private string _title = "";

    [Authored] public int Amount { get; private set; } = 1;

    /// <summary>Left out, it is the picture of what is given.</summary>
    public Sprite Icon
    {
        get => _icon ?? ItemIcon;
        set => _icon = value;
    }

    public virtual string Title => _usesLocalizedTitle ? _localizedTitle.Resolve() : _title;

    public abstract string Description { get; }

    /// <summary>The ship or artifact given, if it is a single one.</summary>
    public abstract Asset? RewardItem { get; }

    protected virtual Sprite ItemIcon => Sprite.Pixel;

    public void Claim() => Claim(Amount);

    public abstract void Claim(int amount);
}

/*
 * Copies a reward's icon and amount once, so a later change needs another Initiate.
 */
namespace Velmoria.Presentation;

/// <summary>A reward's picture and amount.</summary>
public sealed class RewardIcon : Component
{
    [Authored] private Image _icon = null!;
    [Authored] private Label _amount = null!;

    public void Initiate(IReward reward)
    {
        _icon.Sprite = reward.Icon;
        _amount.Text = $"{reward.Amount}";
    }
}

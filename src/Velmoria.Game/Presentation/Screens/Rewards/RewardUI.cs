/*
 * Writes a reward as its icon and one line, such as "Ore x5" for the title "ore" and amount 5.
 */
namespace Velmoria.Presentation;

/// <summary>A row of the reward panel.</summary>
public sealed class RewardUI : Component
{
    [Authored] private Image _icon = null!;
    [Authored] private Label _description = null!;

    public void Initiate(IReward reward)
    {
        _icon.Sprite = reward.Icon;
        _description.Text = $"{reward.Title.ToUppercaseFirstChar()} x{reward.Amount}";
    }
}

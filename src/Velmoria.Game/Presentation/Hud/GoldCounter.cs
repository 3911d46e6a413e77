/*
 * Follows the gold amount from start to destruction and writes each new value into a label. The
 * current amount is written right after subscribing, so that the label is correct before the first
 * change arrives.
 */
namespace Velmoria.Presentation;

/// <summary>Shows the run's gold.</summary>
public sealed class GoldCounter : Component
{
    [Authored] private Label _label = null!;

    /// <summary>{0} is the amount.</summary>
    [Authored] private string _goldFormatString = "{0}";

    [Authored] private GameSessionResources _gameSessionResources = null!;

    public string GetGoldText(int gold) => string.Format(_goldFormatString, gold);

    protected override void OnStarted()
    {
        _gameSessionResources.Gold.OnAmountChanged += Show;
        Show(_gameSessionResources.Gold.Amount);
    }

    protected override void OnDestroyed() => _gameSessionResources.Gold.OnAmountChanged -= Show;

    private void Show(int gold) => _label.Text = GetGoldText(gold);
}

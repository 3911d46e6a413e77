using System.Globalization;

namespace Velmoria.Presentation;

/// <summary>Shows the cosmic ore that the player can spend.</summary>
public sealed class CosmicOreCounter : Component
{
    [Authored] private Label _label = null!;
    [Authored] private CosmicOreHandler _cosmicOreHandler = null!;
    [Authored] private GameSessionSaveSystem _gameSessionSaveSystem = null!;

    /// <summary>Its argument is the amount.</summary>
    [Authored] private string _cosmicOreFormatString = "{0}";

    public string GetCosmicOreText(int cosmicOre) =>
        string.Format(CultureInfo.InvariantCulture, _cosmicOreFormatString, cosmicOre);

    protected override void OnStarted()
    {
        _cosmicOreHandler.OnSpendableCosmicOreUpdated += UpdateText;
        _gameSessionSaveSystem.OnRecordReplaced += ShowTotal;
        ShowTotal();
    }

    protected override void OnDestroyed()
    {
        _cosmicOreHandler.OnSpendableCosmicOreUpdated -= UpdateText;
        _gameSessionSaveSystem.OnRecordReplaced -= ShowTotal;
    }

    /// <summary>A run that is given up takes its ore with it.</summary>
    private void ShowTotal() => UpdateText(_cosmicOreHandler.GetTotalSpendableCosmicOre());

    private void UpdateText(int cosmicOre) => _label.Text = GetCosmicOreText(cosmicOre);
}

/*
 * Fills the preview buttons from the equipped relics when a match begins, or on being enabled
 * during one. Later changes to the equipment are not followed until either happens again.
 */
namespace Velmoria.Presentation;

/// <summary>Shows the relics that a match began with.</summary>
public sealed class RelicBuildShowcase : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private RelicSystem _relicSystem = null!;

    /// <summary>One for each slot.</summary>
    [Authored] private RelicPreviewButton[] _relicPreviewButtons = [];

    protected override void OnEnabled()
    {
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            SetupPreviews();
        _gameManager.OnMatchBegan += SetupPreviews;
    }

    protected override void OnDisabled() => _gameManager.OnMatchBegan -= SetupPreviews;

    private void SetupPreviews()
    {
        var relics = _relicSystem.EquippedRelics;
        for (int i = 0; i < _relicPreviewButtons.Length; i++)
        {
            // With 3 buttons and 2 relics, the third button is hidden; relics beyond the last
            // button are not shown.
            _relicPreviewButtons[i].Object.SetActive(i < relics.Count);
            if (i < relics.Count)
                _relicPreviewButtons[i].Setup(relics[i]);
        }
    }
}

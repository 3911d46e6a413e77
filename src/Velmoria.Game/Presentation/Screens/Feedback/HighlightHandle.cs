namespace Velmoria.Presentation;

/// <summary>Changes the look of a control's handle while the control is selected, with a sound where it has one.</summary>
public abstract class HighlightHandle : Component, ISelectHandler, IDeselectHandler
{
    [Authored] private Image _handle = null!;
    [Authored] private Material? _selectedMat;

    /// <summary>Without it the handle's material is left alone.</summary>
    [Authored] private Material? _unselectedMat;

    [Authored] private Sprite? _spriteOverride;
    [Authored] private Sound? _selectionSfx;

    public void OnSelect()
    {
        if (_selectionSfx is not null && !ScreenFlowSystem.Instance.ShouldNotPlaySelectionSound)
            AudioSystem.Instance.Play(_selectionSfx);
        Show(_selectedMat, _spriteOverride);
    }

    public void OnDeselect() => Show(_unselectedMat, null);

    private void Show(Material? material, Sprite? sprite)
    {
        if (_unselectedMat is not null)
            _handle.Material = material;
        _handle.OverrideSprite = sprite;
    }
}

namespace Velmoria.Presentation;

/// <summary>Steps its row to the previous option.</summary>
public sealed class LeftArrowSetting : Component, IClickHandler
{
    [Authored] private MultipleChoiceSettingButton _multipleChoiceSettingButton = null!;

    public void OnClick(PointerEvent pointer) => _multipleChoiceSettingButton.MoveLeft();
}

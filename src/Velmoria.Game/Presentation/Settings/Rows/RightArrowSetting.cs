namespace Velmoria.Presentation;

/// <summary>Steps its row to the next option.</summary>
public sealed class RightArrowSetting : Component, IClickHandler
{
    [Authored] private MultipleChoiceSettingButton _multipleChoiceSettingButton = null!;

    public void OnClick(PointerEvent pointer) => _multipleChoiceSettingButton.MoveRight();
}

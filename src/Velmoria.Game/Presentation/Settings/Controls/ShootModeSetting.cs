/*
 * Offers three aim modes, and on a choice stores the mode in CurrentAimMode and then hands it to
 * AutomaticShootAim.
 */
namespace Velmoria.Presentation;

/// <summary>How much of the aiming the ship does by itself.</summary>
public sealed class ShootModeSetting : MultipleChoiceSetting
{
    [Authored] private AutomaticShootAim _automaticShootAim = null!;
    [Authored] private LocalizedString _manual = new();
    [Authored] private LocalizedString _semiAutomatic = new();
    [Authored] private LocalizedString _automatic = new();

    /// <summary>
    /// Assigning this directly does not reach AutomaticShootAim; only SetValue does both.
    /// </summary>
    public AimMode CurrentAimMode { get; set; }

    public override string GetSerializedSettingName() => "Shoot Aim";

    public override SettingTitleValue[] GetPossibleValues() =>
        [new(_manual, AimMode.Manual), new(_semiAutomatic, AimMode.SemiAutomatic), new(_automatic, AimMode.Automatic)];

    /// <summary>
    /// A position in GetPossibleValues, here semi-automatic, so reordering that list changes the
    /// default.
    /// </summary>
    public override int GetDefaultValueIndex() => 1;

    protected override void SetValue(object optionValue, bool isInitial)
    {
        CurrentAimMode = (AimMode)optionValue;
        _automaticShootAim.ChangeState(CurrentAimMode);
    }
}

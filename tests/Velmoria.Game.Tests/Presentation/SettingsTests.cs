namespace Velmoria.Game.Tests;

public sealed class SettingsTests
{
    private static Dictionary<string, int> Choices => GameSettingsSaveSystem.Settings.MultipleChoicePreferences;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void AChoiceIsAppliedAndSurvivesARelaunch(Device device)
    {
        using var run = new GameRun();
        var hands = run.HandsOn(device);
        run.Open("SettingsScreen");
        hands.Press("DisplayTab");
        hands.Press(device is Device.Mouse or Device.Touch ? "FrameRate/Next" : "SettingsScreen/FrameRate");
        Assert.Equal(90, Screen.TargetFrameRate);

        run.Relaunch();
        Assert.Equal(90, Screen.TargetFrameRate);
    }

    [Fact]
    public void ASliderStepsWithTheKeysAndARowWrapsAround()
    {
        using var run = new GameRun();
        var hands = run.HandsOn(Device.Keyboard);
        run.Open("SettingsScreen");
        hands.Select(ScenePath.Find("SettingsScreen/Language"));
        hands.Move(MoveDirection.Left);
        Assert.Equal("es", Localization.SelectedLocale.Code);

        hands.Select(ScenePath.Find("AudioTab"));
        hands.Move(MoveDirection.Down);
        hands.Move(MoveDirection.Left);
        Assert.Equal("75%", ScenePath.Find("Master/Value").Require<Label>().Text);
    }

    [Fact]
    public void StoredValuesOutOfRangeGiveTheDefaultOrTheNearestLimit()
    {
        using var run = new GameRun();
        Choices["FPS"] = 7;
        GameSettingsSaveSystem.Settings.FloatPreferences["UI Size"] = -3f;
        GameSettingsSaveSystem.Save();
        run.Relaunch();

        Assert.Equal((60, 7, 0.6f), (Screen.TargetFrameRate, Choices["FPS"], UIScaleHandler.Instance.ScaleMultiplier));
        Assert.Contains("Index is outside of the bounds on button for setting FPSSetting!", run.Warnings);
    }

    [Fact]
    public void ResettingInPortraitKeepsTheLanguageAndLandscapeUnlocksTheAim()
    {
        using var run = new GameRun();
        run.Open("SettingsScreen");
        Row("Language").MoveRight();
        Row("Orientation").MoveLeft();
        run.Seconds(0.3);
        Assert.True(Row("Aim") is { IsLocked: true, Setting: ShootModeSetting { CurrentAimMode: AimMode.Automatic } });

        run.Mouse.Press("SettingsScreen/Reset");
        run.Mouse.Press("ResetPanel/Confirm");
        run.Seconds(0.3);
        Row("Orientation").MoveRight();
        run.Seconds(0.3);

        Assert.True(AspectOrientationSystem.Instance.IsLandscape);
        Assert.False(Row("Aim").IsLocked);
        Assert.Equal("es", Localization.SelectedLocale.Code);
    }

    private static MultipleChoiceSettingButton Row(string name) =>
        ScenePath.Find("SettingsScreen/" + name).Require<MultipleChoiceSettingButton>();
}

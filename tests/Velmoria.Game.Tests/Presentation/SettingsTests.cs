/*
 * Drives the settings screen through simulated devices or directly through its rows, and checks
 * what the game then does rather than what the row shows. Most tests follow one path: open the
 * screen, change a row, let some frames pass, read the effect, and relaunch to see whether the
 * stored value brings it back. Stored preferences are also edited by hand to reach values that no
 * row offers. Two tests swap in small pieces of content of their own, for a setting without
 * options and for the order of fallback fonts.
 */
namespace Velmoria.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Looked up again at each use, so after a relaunch it reads the settings then in force and not
    /// a dictionary held from before.
    /// </summary>
    private static Dictionary<string, int> Choices => GameSettingsSaveSystem.Settings.MultipleChoicePreferences;

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void A_choice_is_applied_and_survives_a_relaunch(Device device)
    {
        using var run = new GameRun();
        var hands = run.HandsOn(device);
        run.Open("SettingsScreen");
        hands.Press("DisplayTab");
        // The pointer devices press the arrow inside the row, while keyboard and gamepad act on
        // the row itself; both ways must end at 90.
        hands.Press(device is Device.Mouse or Device.Touch ? "FrameRate/Next" : "SettingsScreen/FrameRate");
        Assert.Equal(90, Screen.TargetFrameRate);

        // The value is checked before and after, so a failure tells a choice that was not applied
        // from one that was not stored.
        run.Relaunch();
        Assert.Equal(90, Screen.TargetFrameRate);
    }

    [Fact]
    public void Every_row_changes_what_it_names_and_keeps_it_through_a_relaunch()
    {
        using var run = new GameRun();
        // One reader for each row, keyed by the name of the row's object. They are delegates that
        // find their objects when called, so the same readers work on the new scene after the
        // relaunch.
        var effects = new Dictionary<string, Func<object>>
        {
            ["Language"] = () => ScenePath.TextOf("TitleScreen/Tagline"),
            ["Aim"] = () => Scene.Find<AutomaticShootAim>()!.AimMode,
            ["Rudder"] = () => Scene.Find<SpaceshipMovementInput>()!.RudderControls,
            ["Camera"] = () => Scene.Find<DynamicScalingOnPlayerFire>()!.IsActiveAndEnabled,
            ["Damages"] = () => DamageTextSystem.Instance.ShowDamages,
            ["Arrows"] = () => TrackerArrowSystem.Instance.TrackerArrowsMode,
            ["FlightJoystick"] = () => ScenePath.Find("MoveStick/Stick").Require<VirtualJoystick>().Dynamic,
            ["AimJoystick"] = () => ScenePath.Find("AimStick/Stick").Require<VirtualJoystick>().Dynamic,
            ["FullScreen"] = () => Screen.IsFullScreen,
            ["Orientation"] = () => (Screen.Size, AspectOrientationSystem.Instance.IsLandscape),
            ["FrameRate"] = () => Screen.TargetFrameRate,
            ["FieldOfView"] = () => MainCameraReference.Camera.Size,
            ["InterfaceSize"] = () => ScenePath.Find("GameplayScreen").Require<ScreenScaler>().ReferenceResolution,
            ["Glow"] = () => PostProcessing.Instance.IsGlowEnabled,
            ["ScanLines"] = () => PostProcessing.Instance.IsScanLinesEnabled,
            ["PixelFont"] = () => Shader.Globals.GetFloat("_FontPixelizeFactor"),
            ["ColorScheme"] = () =>
                (Shader.Globals.GetVector("_ForegroundTopLeft"), Scene.Find<PlanetLivePreview>()!.CurrentKind!.Id),
            ["Master"] = () => Volume("MasterVolume"),
            ["MusicVolume"] = () => Volume("MusicVolume"),
            ["Effects"] = () => Volume("SoundVolume"),
        };
        // Both sides are sorted because only the set of names matters: a new row without a reader
        // fails here instead of going untested.
        Assert.Equal(effects.Keys.Order(), Scene.FindAll<SettingRow>().Select(row => row.Object.Name).Order());

        foreach (var (name, read) in effects)
        {
            var before = read();
            var row = ScenePath.Find("SettingsScreen/" + name);
            // A row has a choice button or a slider, and the null-conditional calls skip the one
            // that it lacks. A slider goes down by 0.1, so it must start above its minimum for the
            // effect to change.
            row.Get<MultipleChoiceSettingButton>()?.MoveLeft();
            row.GetInChildren<Slider>()?.Value -= 0.1f;
            run.Seconds(0.2);
            // The name is part of both tuples only so that a failure says which row had no effect.
            Assert.NotEqual((name, before), (name, read()));
        }

        // Read again once all rows have moved, since a later row may alter what an earlier one
        // reads. ToList takes the values now; left lazy, the query would run after the relaunch
        // and compare the new state with itself.
        var chosen = effects.Select(effect => (effect.Key, effect.Value())).ToList();
        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        Assert.Equal(chosen, effects.Select(effect => (effect.Key, effect.Value())));

        // Single throws unless the content holds exactly one mixer board.
        static float Volume(string name) => Content.All<MixerBoard>().Single()[name];
    }

    [Fact]
    public void The_credits_scroll_by_gamepad_and_ask_before_opening_a_page()
    {
        using var run = new GameRun();
        var hands = run.HandsOn(Device.Gamepad);
        run.Open("SettingsScreen");
        hands.Press("SettingsScreen/Credits");
        run.AwaitScreen("CreditsPanel");
        hands.Move(MoveDirection.Up);
        hands.Move(MoveDirection.Down);
        // The bound is below the top rather than at an exact place, so the test does not depend on
        // how far one move scrolls.
        Assert.True(ScenePath.Find("CreditsPanel/Works").Require<ScrollView>().NormalizedPosition.Y < 0.95f);

        hands.Press("CreditsPanel/Licence");
        // Pressing the link must only raise the prompt; the page is opened by the prompt's own
        // button.
        Assert.Empty(run.Host.Window.OpenedPages);
        hands.Press("Url prompt/Open");
        Assert.Equal("openfontlicense.org", Assert.Single(run.Host.Window.OpenedPages).Host);
    }

    [Fact]
    public void A_slider_steps_with_the_keys_and_a_row_wraps_around()
    {
        using var run = new GameRun();
        var hands = run.HandsOn(Device.Keyboard);
        run.Open("SettingsScreen");
        hands.Select(ScenePath.Find("SettingsScreen/Language"));
        // The row starts at en, the first option, so a step left wraps to the last one, es.
        hands.Move(MoveDirection.Left);
        Assert.Equal("es", Localization.SelectedLocale.Code);

        hands.Select(ScenePath.Find("AudioTab"));
        // Down leads from the tab to the Master slider, where Left changes the value instead of
        // moving the selection.
        hands.Move(MoveDirection.Down);
        hands.Move(MoveDirection.Left);
        Assert.Equal("75%", ScenePath.TextOf("Master/Value"));
    }

    [Fact]
    public void Stored_values_out_of_range_give_the_default_or_the_nearest_limit()
    {
        using var run = new GameRun();
        // The two kinds of value are treated differently. Index 7 is outside the options, so the
        // default of 60 applies while the stored 7 stays as it is; the scale of -3 is raised to
        // its lower limit, 0.6.
        Choices["FPS"] = 7;
        GameSettingsSaveSystem.Settings.FloatPreferences["UI Size"] = -3f;
        // Saved before the relaunch, which reads the preferences back from storage.
        GameSettingsSaveSystem.Save();
        run.Relaunch();

        Assert.Equal((60, 7, 0.6f), (Screen.TargetFrameRate, Choices["FPS"], UIScaleHandler.Instance.ScaleMultiplier));
        Assert.Contains("Index is outside of the bounds on button for setting FPSSetting!", run.Warnings);
    }

    [Fact]
    public void A_setting_without_options_warns_and_applies_nothing()
    {
        // A copy of the usual choice row whose list of locales is empty, so that no index is valid
        // for it, not even the default.
        using var run = new GameRun("""
            speechless: !Template
              base: choice-row
              $text: settings.language
              LanguageSetting: {availableLocales: []}
              FontLanguageFallbackResolver: {baseFont: font-main}
            """);
        var screen = ScenePath.Find("SettingsScreen").Transform;
        var row = Scene.Instantiate(Content.Load<MultipleChoiceSettingButton>("speechless"), screen);
        row.MoveLeft();
        row.MoveRight();
        run.Frames();

        // The arrows do nothing, and the row's creation tried the stored index, the default and the first option twice over.
        Assert.Equal("en", Localization.SelectedLocale.Code);
        Assert.Equal(
            ["Index is outside of the bounds on button for setting LanguageSetting!",
                "Default index is outside of the bounds for setting LanguageSetting!",
                "Current index is outside of the bounds!", "Default index is outside of the bounds!"],
            run.Warnings.Where(warning => warning.Contains("outside of the bounds")));
    }

    [Fact]
    public void A_language_puts_its_first_mapped_font_ahead_of_the_other_fallbacks()
    {
        // ja is mapped twice, to kana and then to latin, to show that the first mapping counts.
        // The last mapping is written in the short list form, and en has none.
        using var run = new TestRun(TestRun.KitContent.With("""
            latin: !Font {file: OpenSans-Bold.ttf}
            kana: !Font {file: OpenSans-ExtraBold.ttf}
            body: !Font {file: OpenSans-SemiBold.ttf, fallbacks: [latin, kana]}
            scene: !Template
              FontLanguageFallbackResolver:
                baseFont: body
                localeFontMappings: [{locale: ja, primaryFallback: kana}, {locale: ja, primaryFallback: latin}, [es, latin]]
            """));
        var resolver = Scene.Find<FontLanguageFallbackResolver>()!;
        var fallbacks = Content.Load<Font>("body").Fallbacks;

        resolver.ApplyCorrectOrderFontFallback(new Locale("ja"));
        Assert.Equal(["kana", "latin"], fallbacks.Select(font => font.Name));
        // Without a mapping the order is left as the previous language made it. It is kana first
        // here, which differs from the declared order, so a reset to the declared order would
        // fail.
        resolver.ApplyCorrectOrderFontFallback(new Locale("en"));
        Assert.Equal(["kana", "latin"], fallbacks.Select(font => font.Name));
        resolver.ApplyCorrectOrderFontFallback(new Locale("es"));
        Assert.Equal(["latin", "kana"], fallbacks.Select(font => font.Name));
    }

    [Fact]
    public void Resetting_in_portrait_keeps_the_language_and_landscape_unlocks_the_aim()
    {
        using var run = new GameRun();
        run.Open("SettingsScreen");
        // From en, one step right selects es, which is what the last assertion expects to outlive
        // the reset.
        Row("Language").MoveRight();
        Row("Orientation").MoveLeft();
        run.Seconds(0.3);
        // In portrait the aim row is locked and its setting reports automatic aim.
        Assert.True(Row("Aim") is { IsLocked: true, Setting: ShootModeSetting { CurrentAimMode: AimMode.Automatic } });

        run.Mouse.Press("SettingsScreen/Reset");
        // The reset takes two presses, as the first one only brings up the panel that asks for
        // confirmation.
        run.Mouse.Press("ResetPanel/Confirm");
        run.Seconds(0.3);
        Row("Orientation").MoveRight();
        run.Seconds(0.3);

        Assert.True(AspectOrientationSystem.Instance.IsLandscape);
        Assert.False(Row("Aim").IsLocked);
        Assert.Equal("es", Localization.SelectedLocale.Code);
    }

    /// <summary>
    /// Serves choice rows only, as it requires the button with the arrows; a slider row has to be
    /// reached another way.
    /// </summary>
    private static MultipleChoiceSettingButton Row(string name) =>
        ScenePath.Find("SettingsScreen/" + name).Require<MultipleChoiceSettingButton>();
}

/*
 * Sets up a small menu from the shipped kit and steers it with mouse, keyboard or gamepad, so that
 * one test can run the same steps on each device. Home leads to Shop, Shop opens the Offer panel,
 * and Offer opens Details. Press and Back inject the input for the named device and then let time
 * pass, so a caller can check OpenScreens and Selected straight away. Names are looked up across
 * the whole scene and must therefore be unique for each component type.
 */
namespace Velmoria.Foundation.Tests;

/// <summary>Three screens and two panels built from the shipped kit, opened at the first screen.</summary>
internal sealed class MenuRun : TestRun
{
    /// <summary>
    /// Each $selection names the button meant to hold the focus, so the movesDown given to Press
    /// counts from there: in Shop, Sell lies one step below Buy.
    /// </summary>
    private const string Menus = """
        scene: !Template
          children:
            Flow: {base: screen-flow, ScreenFlowSystem: {transitionToScreenOnStart: true, initialScreen: /Home}}
            Home:
              base: primary-screen
              $selection: /ToShop
              $back: Nothing
              children:
                Menu:
                  base: column
                  rect: {size: [100, 100]}
                  children:
                    ToShop: {base: button, $text: ui.ok, ScreenTransitionButton: /Shop}
                    Site:
                      base: button
                      $text: ui.ok
                      RequestOpenURLButton: {url: "https://example.org/atlas", applicationName: the star atlas}
            Shop:
              base: primary-screen
              $selection: /Buy
              children:
                Back: {base: back-button}
                Menu:
                  base: column
                  rect: {size: [100, 100]}
                  children:
                    Buy: {base: button, $text: ui.ok}
                    Sell: {base: button, $text: ui.ok, SectionScreenTransitionButton: /Offer}
                Offer:
                  base: section-panel
                  $selection: /More
                  $content: {More: {base: button, $text: ui.ok, SectionScreenTransitionButton: /Details}}
                Details:
                  base: section-panel
                  $selection: /Done
                  $content: {Done: {base: close-button}}
            Game: {base: primary-screen}
        """;

    /// <summary>
    /// Runs for a second so that the transition to Home, started by the flow itself, is over before
    /// a test begins.
    /// </summary>
    public MenuRun() : base(KitContent.With(Menus)) => Seconds(1);

    /// <summary>The names of the open screens and panels, in alphabetical order.</summary>
    public static string OpenScreens =>
        string.Join(' ', Scene.FindAll<UIScreen>().Where(screen => screen.IsOpen).Select(screen => screen.Object.Name).Order());

    public static string? Selected => UIEvents.Selected?.Name;

    /// <summary>
    /// Single throws for a missing or repeated name, so a mistyped name fails here and not in a
    /// later check.
    /// </summary>
    public static T Find<T>(string name) where T : Component => Scene.FindAll<T>().Single(found => found.Object.Name == name);

    /// <summary>Clicks a button, or moves down to it and confirms.</summary>
    public void Press(string device, string button, int movesDown = 0)
    {
        // The mouse goes straight to the button's centre, so movesDown has no effect for it.
        if (device == "mouse")
        {
            Host.Input.Click(Find<UIRect>(button).ScreenArea.Center);
        }
        else
        {
            for (var i = 0; i < movesDown; i++)
                Tap(device, Key.Down, GamepadButton.DpadDown);
            // Checked before confirming, so a wrong number of moves fails here and does not press
            // some other button.
            Assert.Equal(button, Selected);
            Tap(device, Key.Enter, GamepadButton.South);
        }

        // Lets the transition that the button may have started play out before the caller looks at
        // the screens.
        Seconds(0.7);
    }

    /// <summary>With the mouse this is a click on the back button's corner, which is also outside every panel.</summary>
    public void Back(string device)
    {
        if (device == "mouse")
            Host.Input.Click(Find<UIRect>("Back").ScreenArea.Center);
        else
            Tap(device, Key.Escape, GamepadButton.East);
        Seconds(0.7);
    }

    /// <summary>
    /// Any device name other than "keyboard" counts as the gamepad, a misspelt one included.
    /// </summary>
    private void Tap(string device, Key key, GamepadButton button)
    {
        if (device == "keyboard")
            Host.Input.Tap(key);
        else
            Host.Input.Tap(button);
        // Frames run after each tap, so several moves in a row register as separate presses.
        Frames(4);
    }
}

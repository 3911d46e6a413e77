/*
 * Builds a small interface scene from text content and drives it with injected input, so a test
 * names only the canvas's children and then checks where they end up. The constructor pastes those
 * children under the canvas, sets the window size and runs frames, so the layout has settled
 * before the first check. The input methods inject an event and then run frames themselves, so its
 * effect can be read as soon as they return.
 */
namespace Velmoria.Engine.Tests;

/// <summary>A run with one overlay canvas on a 400 x 300 screen, and the interface's input actions.</summary>
internal sealed class InterfaceRun : TestRun
{
    /// <summary>
    /// The blank last line ends the text with a line break after "children:", so the constructor's
    /// four-space indent places the caller's nodes one level below it.
    /// </summary>
    private const string Stage = """
        input: !InputActions {maps: [{name: UI, isEnabled: true, actions: [ui-navigate, ui-submit, ui-point, ui-click]}]}
        ui-navigate: !InputAction {bindings: [keys/Up Left Down Right, pad/LeftStick]}
        ui-submit: !InputAction {bindings: [key/Enter]}
        ui-point: !InputAction {bindings: [mouse/Position, touch/Position]}
        ui-click: !InputAction {bindings: [mouse/Left, touch/Press]}
        icon: !Sprite {pixels: "....\n...."}
        button: !Template {params: {x: 0, y: 0}, rect: {anchor: bottom-left, offset: [$x, $y], size: [60, 30]}, Image: , Button: }
        scene: !Template {children: {Root: {base: root}}}
        root: !Template
          rect: {}
          Canvas:
          children:

        """;

    /// <param name="children">The canvas's children, as content.</param>
    public InterfaceRun(string children)
        : base(Stage + "    " + children.ReplaceLineEndings("\n    "), prepare: host => host.Window.Size = new Int2(400, 300)) =>
        Frames();

    public InjectedInput Input => Host.Input;

    /// <summary>
    /// Single throws when no rectangle or more than one has the name, so names must be unique
    /// across the scene, Root included.
    /// </summary>
    public UIRect this[string name] => Scene.FindAll<UIRect>().Single(rect => rect.Name == name);

    public string? Selected => UIEvents.Selected?.Name;

    public void Expect(string name, float x, float y, float width, float height)
    {
        var area = this[name].ScreenArea;
        // Position and size are rounded to hundredths, which hides float noise: 65.004 passes as
        // 65, while 65.02 fails.
        Assert.Equal(new Rect(x, y, width, height), new Rect(Round(area.Min), Round(area.Size)));

        static Vector2 Round(Vector2 vector) => Vector2.Round(vector * 100f) / 100f;
    }

    public void Click(float x, float y)
    {
        Input.Click(new Vector2(x, y));
        Frames(3);
    }

    public void Tap(Key key)
    {
        Input.Tap(key);
        Frames(2);
    }

    /// <summary>Slides a finger along some points, and leaves it down.</summary>
    public void Slide(params (float X, float Y)[] points)
    {
        // Frames run after each point, so the interface sees a path of separate moves and not just
        // the last position.
        foreach (var (x, y) in points)
        {
            Input.Touch(new Vector2(x, y));
            Frames();
        }
    }

    public void Lift()
    {
        Input.Lift();
        Frames();
    }
}

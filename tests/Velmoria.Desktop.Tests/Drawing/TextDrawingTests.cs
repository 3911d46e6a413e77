/*
 * Checks world labels by a one-row picture of their letters and by the number of draw calls they
 * cost.
 */
namespace Velmoria.Desktop.Tests;

public sealed class TextDrawingTests
{
    [Fact]
    public void Letters_have_sharp_edges_inside_their_outlines_and_hidden_ones_are_not_drawn()
    {
        using var run = new DrawingRun(160, 1, "edged: !TextStyle {bold: true, outline: blue, outlineWidth: 0.06}");
        var label = new SceneObject("Label").Add<WorldLabel>();
        (label.Text, label.Color, label.VisibleCharacters) = ("I <color=green>I</color> I", new Color(1, 0, 0), 3);
        (label.FontSize, label.Style) = (0.8f, Content.Load<TextStyle>("edged"));
        label.Transform.Position = Camera.Main!.Transform.Position;

        // A question mark stands for a blended pixel; at most two may lie at each change of
        // colour.
        Assert.Matches(@"^\.+\?{0,2}b+\?{0,2}r{10,}\?{0,2}b+\?{0,2}\.+\?{0,2}b+\?{0,2}g{10,}\?{0,2}b+\?{0,2}\.+$", run.Look());
    }

    [Fact]
    public void Hundreds_of_world_labels_take_no_more_draw_calls_than_one()
    {
        using var run = new DrawingRun(16, 16, "edged: !TextStyle {outline: blue, shadow: red}");
        // Labels stay in the scene between calls, so the second call measures 301 of them.
        int CallsAfterAdding(int count)
        {
            for (int i = 0; i < count; i++)
            {
                var label = new SceneObject("Number").Add<WorldLabel>();
                (label.Text, label.Style) = ($"{i}", Content.Load<TextStyle>("edged"));
            }

            run.Frames(2);
            return Graphics.DrawCalls;
        }

        Assert.Equal(CallsAfterAdding(1), CallsAfterAdding(300));
    }
}

/*
 * Checks a label that sizes itself to its text and a text field driven by simulated keys, in one
 * small scene built from the template below. Type and Tap feed the host's input and then run
 * frames, because input and layout take effect as frames pass. The field writes into the Typed
 * label and shows Hint while it is empty.
 */
namespace Velmoria.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestRun _run = new("""
        scene: !Template {children: {Form: {base: form}}}
        form: !Template
          rect: {}
          Canvas:
          children:
            Note: {rect: {size: [100, 5]}, Label: {text: Hi, fontSize: 20}, SizeFitter: {vertical: Preferred}}
            Field:
              rect: {size: [200, 30]}
              TextField: {label: ./Typed, placeholder: ./Hint, caret: ./Caret, maxLength: 8}
              children:
                Typed: {rect: {size: [200, 30]}, Label: {align: Left}}
                Hint: {Label: Code}
                Caret: {Image: }
        """);

    private static TextField Field => Scene.Find<TextField>()!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_fitted_label_grows_with_its_lines()
    {
        var note = Named("Note");
        _run.Frames();
        Assert.Equal(25, note.Rect.Size.Y, 0.01f);

        // At this width the text wraps to three lines of 25 each, so the height becomes 75.
        note.Text = "Harvest three planets";
        _run.Frames();
        Assert.Equal(75, note.Rect.Size.Y, 0.01f);
        Assert.False(note.Overflows);
    }

    [Fact]
    public void A_selected_field_is_edited_at_its_caret_up_to_its_length_and_obeys_no_tags()
    {
        string? submitted = null;
        Field.Submitted += text => submitted = text;
        // Nothing is selected yet, so these letters must go nowhere and the hint stays.
        Type("no");
        Assert.True(Named("Hint").Enabled);

        Field.Select();
        _run.Frames();
        // The tab is dropped, leaving <b>axc. Left and Backspace remove the x, giving five
        // characters, so three of the seven digits fit within maxLength 8: <b>a123c. All eight are
        // drawn, which shows the tag is plain text here.
        Type("<b>ax\tc");
        Tap(Key.Left, Key.Backspace);
        Type("1234567");
        Tap(Key.Enter);

        Assert.Equal(("<b>a123c", 8, false), (submitted, Named("Typed").Mesh.Characters.Length, Named("Hint").Enabled));
    }

    [Fact]
    public void A_field_gives_the_keyboard_back_when_its_screen_closes()
    {
        Field.Select();
        _run.Frames();
        Assert.True(Input.Keyboard.IsTyping);

        Field.Canvas!.Enabled = false;
        _run.Frames();
        Assert.False(Input.Keyboard.IsTyping);
    }

    private static Label Named(string name) => Scene.FindAll<Label>().Single(label => label.Object.Name == name);

    private void Type(string text)
    {
        _run.Host.Input.Type(text);
        _run.Frames();
    }

    private void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            _run.Host.Input.Tap(key);
            _run.Frames(2);
        }
    }
}

namespace Velmoria.Engine;

/// <summary>The keys, and the text typed with them.</summary>
public sealed class Keyboard : ButtonDevice<Key>
{
    private Key _repeated;

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; internal set; } = "";

    /// <summary>Set by a text field while it is edited: the host sends text, and keys that edit text drive no actions.</summary>
    public bool IsTyping { get; set; }

    /// <summary>Whether Control, or Command on a Mac, is held.</summary>
    public bool IsShortcutHeld =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    /// <summary>Whether the key went down, or repeated because it is held, in this frame.</summary>
    public bool WasPressedOrRepeated(Key key) => WasPressed(key) || _repeated == key;

    internal bool IsTakenByTyping(Key key) =>
        IsTyping && key is (>= Key.A and <= Key.Digit0) or Key.Space or Key.Backspace or Key.Left or Key.Right;

    internal void Repeat(Key key) => _repeated = key;

    internal override void BeginFrame()
    {
        base.BeginFrame();
        _repeated = Key.None;
        TypedText = "";
    }
}

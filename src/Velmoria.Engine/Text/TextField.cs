/*
 * Edits the string in _text at _caretIndex and mirrors it into a label. Each frame, OnFrame
 * derives from the selection whether the field is being edited, lets Edit apply the keys, and then
 * places the caret image. Text changes pass through Replace and caret moves through MoveCaret,
 * which keep the length and the index in range. The index counts chars of the text and characters
 * of the label's mesh alike, so the two must match one to one.
 */
namespace Velmoria.Engine;

/// <summary>One line of text that the player types while the field is selected.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 1f;

    /// <summary>Shows the text. Give it a minimum font size if the longest text may not fit.</summary>
    [Authored] private Label _label = null!;

    /// <summary>Shown while the field is empty.</summary>
    [Authored] private Label? _placeholder;

    /// <summary>A thin image, which is moved to where the next character goes.</summary>
    [Authored] private Widget? _caret;

    [Authored] private int _maxLength = 32;

    private string _text = "";
    private int _caretIndex;
    private float _blinkTime;

    public event Action<string>? Submitted;

    public bool IsEditing { get; private set; }

    /// <summary>Setting it drops what cannot be typed, and puts the caret at the end.</summary>
    public string Text
    {
        get => _text;
        set => Replace(0, _text.Length, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!_label.Rect.TryScreenToLocal(pointer.Position, out var point))
            return;

        var characters = _label.Mesh.Characters;
        int index = 0;
        // Stops at the first character whose middle is not left of the point, so a press on the
        // right half of a character puts the caret after it. A press beyond the text gives the
        // end.
        while (index < characters.Length && characters[index].Cell.Center.X < point.X)
            index++;
        MoveCaret(index);
    }

    protected override void OnCreated()
    {
        // Without tags, a typed "<b>" stays three visible characters and the caret index still
        // fits the mesh.
        _label.RichText = false;
        _label.Wrap = false;
        ShowText();
        ShowCaret();
    }

    protected override void OnFrame()
    {
        // The key that selected the field must not also act in it.
        bool wasEditing = IsEditing;
        SetEditing(IsSelected && IsUsable);
        if (wasEditing && IsEditing)
            Edit(Input.Keyboard);
        ShowCaret();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Clears the keyboard's typing flag, which would otherwise stay set after the field is
        // gone.
        SetEditing(false);
    }

    private void SetEditing(bool editing)
    {
        // Acting only on a change keeps an idle field from clearing the shared IsTyping flag every
        // frame while another field is edited.
        if (editing == IsEditing)
            return;

        IsEditing = Input.Keyboard.IsTyping = editing;
        _blinkTime = 0;
    }

    private void Edit(Keyboard keyboard)
    {
        // In the frame of a paste, the clipboard takes the place of the typed text.
        string typed = keyboard.IsShortcutHeld && keyboard.WasPressed(Key.V) ? Screen.ClipboardText : keyboard.TypedText;
        if (typed.Length > 0)
            Replace(_caretIndex, 0, typed);

        if (keyboard.WasPressedOrRepeated(Key.Backspace) && _caretIndex > 0)
            Replace(_caretIndex - 1, 1, "");
        if (keyboard.WasPressedOrRepeated(Key.Delete) && _caretIndex < _text.Length)
            Replace(_caretIndex, 1, "");
        if (keyboard.WasPressedOrRepeated(Key.Left))
            MoveCaret(_caretIndex - 1);
        if (keyboard.WasPressedOrRepeated(Key.Right))
            MoveCaret(_caretIndex + 1);
        if (keyboard.WasPressed(Key.Home))
            MoveCaret(0);
        if (keyboard.WasPressed(Key.End))
            MoveCaret(_text.Length);

        // Comes last, so that the submitted text includes what was typed in the same frame.
        if (keyboard.WasPressed(Key.Enter) || keyboard.WasPressed(Key.KeypadEnter))
            Submitted?.Invoke(_text);
    }

    private void Replace(int start, int length, string replacement)
    {
        // The characters about to be removed count as free: with a limit of 32 and 30 present,
        // replacing one leaves room for 3.
        int room = _maxLength - _text.Length + length;
        // Filtering comes before the limit, so dropped characters use up no room. Line breaks are
        // control characters, and surrogates would make two chars of one mesh character.
        string accepted = string.Concat(replacement.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(room));
        _text = _text.Remove(start, length).Insert(start, accepted);
        // Needs the new _text, because the caret is clamped to its length.
        MoveCaret(start + accepted.Length);
        ShowText();
    }

    private void MoveCaret(int index)
    {
        _caretIndex = Math.Clamp(index, 0, _text.Length);
        // Restarts the blink in its visible half, so the caret shows while it moves.
        _blinkTime = 0;
    }

    private void ShowText()
    {
        _label.Text = _text;
        _placeholder?.Enabled = _text.Length == 0;
    }

    private void ShowCaret()
    {
        if (!_caret.Exists())
            return;

        _blinkTime = (_blinkTime + Time.RealDelta) % BlinkSeconds;
        _caret.Enabled = IsEditing && _blinkTime < BlinkSeconds / 2;
        if (_caret.Enabled)
            _caret.Transform.Position = _label.Transform.TransformPoint(CaretPoint());
    }

    private Vector2 CaretPoint()
    {
        var area = _label.Rect.Area;
        var characters = _label.Mesh.Characters;
        // Empty text has no cell to go by, so the alignment decides: the middle of the area for
        // centred text.
        if (characters.IsEmpty)
            return new Vector2(area.X + area.Width * _label.Format.Across, area.Center.Y);

        // Past the last character the caret takes that cell's right edge. For "abc", index 3 uses
        // the right of cell 2, and index 1 the left of cell 1.
        var cell = characters[Math.Min(_caretIndex, characters.Length - 1)].Cell;
        return new Vector2(_caretIndex < characters.Length ? cell.X : cell.Right, cell.Center.Y);
    }
}

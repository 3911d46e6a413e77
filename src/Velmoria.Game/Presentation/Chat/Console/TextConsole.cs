namespace Velmoria.Presentation;

/// <summary>A plain typewriter, without speed links or effects.</summary>
/// <remarks>A change of any label's text, not only its own, refreshes how far it has to type.</remarks>
public sealed class TextConsole : Typewriter
{
    private const float SecondsBeforeCleanUp = 2f;
    private const float ErasingBeats = 0.5f;

    /// <summary>Characters per second.</summary>
    [Authored] private float _frequency = 10f;

    [Authored] private bool _textCleanUp;

    private bool _hasTextChanged;

    public void AnimateMessage(string message)
    {
        Text.Text = message;
        AnimateCurrentText();
    }

    public void StopAnimation() => StopRunningAnimation();

    protected override void OnEnabled() => TextChanges.MeshRebuilt += NoteTextChange;

    protected override void OnDisabled() => TextChanges.MeshRebuilt -= NoteTextChange;

    protected override IEnumerator Animate()
    {
        int total = CharacterCount;
        ShowFirst(0);
        int typed = 0;
        while (typed < total)
        {
            // Reading the mesh brings it up to date, and so tells of a change first.
            var characters = Text.Mesh.Characters;
            if (_hasTextChanged)
            {
                _hasTextChanged = false;
                total = characters.Length;
                if (typed >= total)
                    break;
            }

            char character = characters[typed].Value;
            ShowFirst(typed + 1);
            if (character != ' ')
                yield return WaitFor(BeatsOf(character) / _frequency);
            typed++;
        }

        if (!_textCleanUp)
        {
            // The text may yet become a longer one, in another language.
            ShowFirst(int.MaxValue);
            yield break;
        }

        yield return WaitFor(SecondsBeforeCleanUp);
        for (int index = Math.Min(typed, CharacterCount) - 1; index >= 0; index--)
        {
            // A text that became shorter meanwhile has nothing there to erase.
            if (index >= CharacterCount || Text.Mesh.Characters[index].Value == ' ')
                continue;
            yield return WaitFor(ErasingBeats / _frequency);
            ShowFirst(index);
        }
    }

    private void NoteTextChange(ILabel label) => _hasTextChanged = true;
}

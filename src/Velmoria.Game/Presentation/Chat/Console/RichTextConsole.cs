using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoria.Presentation;

/// <summary>
/// A typewriter that reads links: <c>&lt;link=speed=2&gt;</c> types its span twice as fast, and a link that names an effect
/// of the database animates its span.
/// </summary>
public sealed partial class RichTextConsole : Typewriter
{
    private const float ErasingBeats = 0.5f;

    [Authored] private VertexTextEffectsDB? _vertexDb;

    /// <summary>Off, the text shows at once and only the effects run.</summary>
    [Authored] private bool _textConsole = true;

    [Authored] private Console _console = new();

    private readonly List<(LinkSpan Span, RichTextVertexEffect Effect)> _effects = [];
    private readonly List<(LinkSpan Span, float Speed)> _speeds = [];
    private Vector2[] _restingPositions = [];
    private bool _hasTextChanged;

    /// <summary>
    /// How many characters have been typed. While the erase waits on a character it is that character's index, and it ends at -1.
    /// </summary>
    public int VisibleCount { get; private set; }

    public Console TextTypeConsole => _console;

    public void AnimateNewMessage(string message)
    {
        Text.Text = message;
        AnimateCurrentText();
    }

    public void StopTyping()
    {
        StopRunningAnimation();
        _console.IsTyping = _console.IsCancelling = false;
    }

    public void SetAllCharactersInvisible()
    {
        VisibleCount = 0;
        ShowFirst(0);
    }

    protected override void OnEnabled() => Text.MeshRebuilt += OnTextChanged;

    protected override void OnStarted()
    {
        if (AnimatesAtStart)
            base.OnStarted();
        else if (_textConsole && _console.HideOnStart && !_console.IsTyping)
            SetAllCharactersInvisible();
    }

    protected override void OnFrame()
    {
        if (_effects.Count == 0)
            return;

        // Reading the mesh may build it anew, and with it the list of effects.
        var mesh = Text.Mesh;
        foreach (var (span, effect) in _effects)
        {
            for (int i = 0; i < span.Length; i++)
                ApplyEffect(mesh, mesh.Characters[span.First + i], i, effect);
        }

        Text.CommitVertices();
    }

    protected override void OnDisabled() => Text.MeshRebuilt -= OnTextChanged;

    protected override void BeginAnimation()
    {
        if (Text is Label { Canvas: null })
            Log.Info(
                $"Trying to animate the text {Text.Object.Name} but the canvas is disabled. This may cause animation issues!");

        Text.RebuildMesh();
        _console.IsTyping = true;
    }

    protected override IEnumerator Animate()
    {
        int total = CharacterCount;
        SetAllCharactersInvisible();
        while (VisibleCount < total)
        {
            // Reading the mesh brings it up to date, and so tells of a change first.
            var characters = Text.Mesh.Characters;
            if (_hasTextChanged)
            {
                _hasTextChanged = false;
                total = characters.Length;
                VisibleCount = Math.Min(VisibleCount, total);
                if (VisibleCount >= total)
                    break;
            }

            char character = characters[VisibleCount].Value;
            ShowFirst(VisibleCount + 1);
            if (character != ' ')
                yield return WaitFor(BeatsOf(character) / _console.Frequency / SpeedAt(VisibleCount));
            VisibleCount++;
        }

        (_console.IsTyping, _console.IsCancelling) = (false, true);
        if (!_console.TextCleanup)
        {
            _console.IsCancelling = false;
            yield break;
        }

        yield return WaitFor(_console.WaitBeforeTextCleanup);
        for (VisibleCount = Math.Min(VisibleCount, CharacterCount) - 1; VisibleCount >= 0;)
        {
            // A text that became shorter meanwhile has nothing there to erase.
            if (VisibleCount >= CharacterCount || Text.Mesh.Characters[VisibleCount].Value == ' ')
            {
                VisibleCount--;
                continue;
            }

            yield return WaitFor(ErasingBeats / _console.Frequency);
            VisibleCount--;
            ShowFirst(VisibleCount + 1);
        }

        _console.IsCancelling = false;
    }

    private float SpeedAt(int index)
    {
        foreach (var (span, speed) in _speeds)
        {
            if (index >= span.First && index < span.First + span.Length)
                return speed;
        }

        return 1f;
    }

    /// <summary>A speed of 0, or none, would hold the typing up for good.</summary>
    private static float ParseSpeed(string id) =>
        float.TryParse(Number().Match(id).Value, NumberStyles.Any, CultureInfo.InvariantCulture, out var speed) && speed > 0f
            ? speed
            : 1f;

    [GeneratedRegex("[0-9]*[.,]?[0-9]+(?:[eE][-+]?[0-9]+)?")]
    private static partial Regex Number();

    /// <summary>A new mesh shows every character: those not typed yet are hidden again.</summary>
    private void OnTextChanged()
    {
        _hasTextChanged = true;
        ShowFirst(VisibleCount);
        ReadLinks();
    }

    private void ReadLinks()
    {
        _effects.Clear();
        _speeds.Clear();
        foreach (var link in Text.Mesh.Links)
        {
            if (link.Id.RemoveWhiteSpaces().StartsWith("speed", StringComparison.Ordinal))
                _speeds.Add((link, ParseSpeed(link.Id)));
            else if (_vertexDb?.Effects.GetValueOrDefault(link.Id) is { } effect)
                _effects.Add((link, effect));
        }

        if (_effects.Count > 0)
            _restingPositions = Text.Mesh.Positions.ToArray();
    }

    private void ApplyEffect(TextMesh mesh, in TextCharacter character, int characterOffset, RichTextVertexEffect effect)
    {
        if (!character.IsVisible)
            return;

        var resting = _restingPositions.AsSpan(character.VertexIndex, 4);
        var corners = mesh.Positions.Slice(character.VertexIndex, 4);
        var center = (resting[0] + resting[2]) / 2f;
        for (int i = 0; i < 4; i++)
            corners[i] = resting[i] - center;

        effect.ModifyVertexes(Now, characterOffset, character.VertexIndex, corners, mesh.Colors.Slice(character.VertexIndex, 4));
        foreach (ref var corner in corners)
            corner += center;
    }

    /// <summary>How the text is typed, and how far that has come.</summary>
    public sealed class Console
    {
        /// <summary>Characters per second.</summary>
        [Authored] public float Frequency { get; set; } = 10f;

        /// <summary>Whether the text erases itself afterwards.</summary>
        [Authored] public bool TextCleanup { get; set; }

        /// <summary>Seconds.</summary>
        [Authored] public float WaitBeforeTextCleanup { get; private set; } = 1f;

        [Authored] public bool HideOnStart { get; private set; }

        public bool IsTyping { get; set; }

        public bool IsCancelling { get; set; }
    }
}

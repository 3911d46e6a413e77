using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoria.Presentation;

/// <summary>
/// A typewriter that reads links: <c>&lt;link=speed=2&gt;</c> types its span twice as fast, and a link that names an effect
/// of the database animates its span.
/// </summary>
public sealed partial class RichTextConsole : Typewriter
{
    [Authored] private VertexTextEffectsDB? _vertexDb;

    /// <summary>Off, the text shows at once and only the effects run.</summary>
    [Authored] private bool _textConsole = true;

    [Authored] private Console _console = new();

    private readonly List<(LinkSpan Span, RichTextVertexEffect Effect)> _effects = [];
    private readonly List<(LinkSpan Span, float Speed)> _speeds = [];
    private Vector2[] _restingPositions = [];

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

    protected override void OnEnabled() => Text.MeshRebuilt += ReadLinks;

    protected override void OnStarted()
    {
        if (_textConsole && _console.HideOnStart && !_console.IsTyping)
            SetAllCharactersInvisible();
        base.OnStarted();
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

    protected override void OnDisabled() => Text.MeshRebuilt -= ReadLinks;

    protected override IEnumerator Animate()
    {
        if (Text is Label { Canvas: null })
            Log.Info(
                $"Trying to animate the text {Text.Object.Name} but the canvas is disabled. This may cause animation issues!");

        Text.RebuildMesh();
        if (!_textConsole)
            yield break;

        (_console.IsTyping, _console.IsCancelling) = (true, false);
        yield return Type(_console.Frequency);

        (_console.IsTyping, _console.IsCancelling) = (false, true);
        if (_console.TextCleanup)
            yield return Erase(_console.WaitBeforeTextCleanup, _console.Frequency);
        _console.IsCancelling = false;
    }

    protected override float SpeedAt(int index)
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

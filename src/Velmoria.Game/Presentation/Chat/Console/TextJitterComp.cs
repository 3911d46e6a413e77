namespace Velmoria.Presentation;

/// <summary>Wobbles every character of its label, and can shake each by chance as well.</summary>
public sealed class TextJitterComp : Component
{
    [Authored] private ILabel _text = null!;

    /// <summary>Updates per second.</summary>
    [Authored] private float _frequency = 1f;

    /// <summary>In the label's own units.</summary>
    [Authored] private float _amplitude = 1f;

    private Vector2[]? _restingPositions;
    private float _nextUpdate;

    /// <summary>What chance adds at each update, in the label's own units.</summary>
    [Authored] public FloatRange HorizontalTranslationRange { get; set; }

    /// <inheritdoc cref="HorizontalTranslationRange"/>
    [Authored] public FloatRange VerticalTranslationRange { get; set; }

    /// <summary>Degrees about the character's centre.</summary>
    [Authored] public FloatRange RotationRange { get; set; }

    protected override void OnEnabled() => _text.MeshRebuilt += ForgetPositions;

    protected override void OnFrame()
    {
        if (Time.Elapsed < _nextUpdate)
            return;

        _nextUpdate = Time.Elapsed + 1f / _frequency;
        var positions = _text.Mesh.Positions;
        _restingPositions ??= positions.ToArray();
        for (int first = 0; first < positions.Length; first += 4)
        {
            var center = (_restingPositions[first] + _restingPositions[first + 2]) / 2f;
            var wobble = new Vector2(MathF.Sin(Time.Elapsed * 2.5f + first), MathF.Cos(Time.Elapsed * 1.4f + first));
            var shift = wobble * _amplitude + new Vector2(Draw(HorizontalTranslationRange), Draw(VerticalTranslationRange));
            var degrees = Draw(RotationRange);
            for (int i = first; i < first + 4; i++)
                positions[i] = center + (_restingPositions[i] - center).Rotated(degrees) + shift;
        }

        _text.CommitVertices();
    }

    protected override void OnDisabled() => _text.MeshRebuilt -= ForgetPositions;

    private static float Draw(FloatRange range) => Rng.Range(range.Min, range.Max);

    private void ForgetPositions() => _restingPositions = null;
}

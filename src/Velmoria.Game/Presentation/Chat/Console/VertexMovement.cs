namespace Velmoria.Presentation;

/// <summary>Moves, scales, turns and colours characters. Whatever is left out stays as it is.</summary>
public sealed class VertexMovement : RichTextVertexEffect
{
    [Authored] private VertexCurve? _horizontalTranslation;
    [Authored] private VertexCurve? _verticalMovement;
    [Authored] private VertexCurve? _horizontalScale;
    [Authored] private VertexCurve? _verticalScale;

    /// <summary>Degrees.</summary>
    [Authored] private float _rotationZ;

    [Authored] private VertexGradient? _gradient;

    public override void ModifyVertexes(
        float time, int characterOffset, int vertexIndex, Span<Vector2> corners, Span<Color> colors)
    {
        var shift =
            new Vector2(_horizontalTranslation?.At(time, vertexIndex) ?? 0f, _verticalMovement?.At(time, vertexIndex) ?? 0f);
        var scale = new Vector2(_horizontalScale?.At(time, vertexIndex) ?? 1f, _verticalScale?.At(time, vertexIndex) ?? 1f);
        foreach (ref var corner in corners)
            corner = (corner * scale).Rotated(_rotationZ) + shift;

        if (_gradient is null)
            return;

        var offset = _gradient.PerVertexOffset ? corners[0].X : characterOffset;
        colors.Fill(_gradient.Gradient.Evaluate(Maths.Repeat(time + _gradient.Speed * offset, 1f)));
    }

    /// <summary>A value that swings back and forth along a curve.</summary>
    public sealed class VertexCurve
    {
        [Authored] private Curve _curve = Curve.Linear(-1f, 1f);
        [Authored] private float _amplitude;

        /// <summary>How many characters apart are a second apart on the curve. With 0, all move together.</summary>
        [Authored] private float _charTimeOffset;

        public float At(float time, int vertexIndex)
        {
            var lead = _charTimeOffset > 0f ? vertexIndex / 4 / _charTimeOffset : 0f;
            return _curve.Evaluate(Maths.PingPong(time + lead, _curve.Keys[^1].X)) * _amplitude;
        }
    }

    /// <summary>Colours that run along the text, once a second.</summary>
    public sealed class VertexGradient
    {
        [Authored] public Gradient Gradient { get; private set; } = new(Color.White);

        /// <summary>The share of the gradient from one character to the next.</summary>
        [Authored] public float Speed { get; private set; }

        [Authored] public bool PerVertexOffset { get; private set; }
    }
}

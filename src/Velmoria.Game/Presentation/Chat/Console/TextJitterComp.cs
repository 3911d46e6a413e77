namespace Velmoria.Presentation;

/// <summary>Wobbles every character of its label.</summary>
public sealed class TextJitterComp : Component
{
    [Authored] private ILabel _text = null!;

    /// <summary>Updates per second.</summary>
    [Authored] private float _frequency = 1f;

    /// <summary>In the label's own units.</summary>
    [Authored] private float _amplitude = 1f;

    private Vector2[]? _restingPositions;
    private float _nextUpdate;

    protected override void OnEnabled() => _text.MeshRebuilt += ForgetPositions;

    protected override void OnFrame()
    {
        if (Time.Elapsed < _nextUpdate)
            return;

        _nextUpdate = Time.Elapsed + 1f / _frequency;
        var positions = _text.Mesh.Positions;
        _restingPositions ??= positions.ToArray();
        for (int i = 0; i < positions.Length; i++)
        {
            var first = i - i % 4;
            var wobble = new Vector2(MathF.Sin(Time.Elapsed * 2.5f + first), MathF.Cos(Time.Elapsed * 1.4f + first));
            positions[i] = _restingPositions[i] + wobble * _amplitude;
        }

        _text.CommitVertices();
    }

    protected override void OnDisabled() => _text.MeshRebuilt -= ForgetPositions;

    private void ForgetPositions() => _restingPositions = null;
}

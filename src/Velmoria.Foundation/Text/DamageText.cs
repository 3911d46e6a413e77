namespace Velmoria;

/// <summary>One floating number, which pops and fades through its keyframes.</summary>
public sealed class DamageText : Component
{
    [Authored] private WorldLabel _text = null!;
    [Authored] private Vector2 _initialScale = Vector2.One;

    /// <summary>At least two.</summary>
    [Authored] private List<DamageTextEaseTransition> _easeTransitions = [];

    private int _transitionIndex;
    private float _elapsedTime;

    public WorldLabel Text => _text;
    public Transform Tr => Transform;

    public static void SetCharacterAlpha32(TextMesh textInfo, in TextCharacter charInfo, byte alpha) =>
        textInfo.SetAlpha(charInfo, alpha / 255f);

    public void Show()
    {
        _text.Enabled = true;
        _transitionIndex = 0;
        _elapsedTime = 0;
        Tr.LocalScale = _initialScale;
        _text.Color = Color.White;

        // If the same number is shown again, its mesh is kept, faded as it was left.
        SetAlpha(byte.MaxValue);
    }

    public void Hide() => _text.Enabled = false;

    /// <summary>Advances the animation, and returns false when it has finished.</summary>
    public bool Tick(float deltaTime)
    {
        var from = _easeTransitions[_transitionIndex];
        var to = _easeTransitions[_transitionIndex + 1];
        _elapsedTime += deltaTime;
        float progress = to.Duration > 0 ? _elapsedTime / to.Duration : 1f;
        float t = Math.Clamp(Easing.Lerp01(progress, from.Ease), 0f, 1f);
        Tr.LocalScale = Vector2.Lerp(from.Scale, to.Scale, t);
        SetAlpha((byte)(from.Alpha + t * (to.Alpha - from.Alpha)));
        if (_elapsedTime < to.Duration)
            return true;

        _elapsedTime -= to.Duration;
        return ++_transitionIndex < _easeTransitions.Count - 1;
    }

    private void SetAlpha(byte alpha)
    {
        var mesh = _text.Mesh;
        foreach (ref readonly var character in mesh.Characters)
            SetCharacterAlpha32(mesh, character, alpha);
        _text.CommitVertices();
    }

    /// <summary>A keyframe.</summary>
    public sealed class DamageTextEaseTransition
    {
        [Authored] public Vector2 Scale { get; init; } = Vector2.One;
        [Authored] public byte Alpha { get; init; } = byte.MaxValue;

        /// <summary>Of the way on to the next keyframe.</summary>
        [Authored] public Easing.Ease Ease { get; init; }

        /// <summary>Seconds from the keyframe before.</summary>
        [Authored] public float Duration { get; init; }
    }
}

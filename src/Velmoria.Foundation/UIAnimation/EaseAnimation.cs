namespace Velmoria;

/// <summary>A tween: a sequence of scales and colours that an <see cref="EaseAnimator"/> eases through.</summary>
public sealed class EaseAnimation : Asset
{
    [Authored] private bool _withMaxRepetitions;

    /// <summary>Passes through the sequence before a looping animation ends.</summary>
    [Authored] private int _repetitions = 5;

    /// <summary>What follows the last transition.</summary>
    public enum Loop
    {
        None,
        PingPong,
        LoopBack,
    }

    /// <summary>When off, each target is applied at once and held for its duration.</summary>
    [Authored] public bool Fade { get; set; } = true;

    /// <summary>Start each transition from the last target reached, not from the object's present state.</summary>
    [Authored] public bool UsePreviousStateAsDefault { get; set; }

    [Authored] public Loop LoopBehaviour { get; set; }

    [Authored] public bool AnimateColor { get; set; } = true;

    [Authored] public bool AnimateRGB { get; set; } = true;

    [Authored] public bool AnimateAlpha { get; set; } = true;

    [Authored] public bool AnimateScale { get; set; } = true;

    [Authored] public List<EaseTransition> Sequence { get; set; } = [];

    /// <summary>Play <see cref="ChainedAnimation"/> when this one ends.</summary>
    [Authored] public bool ChainAnimation { get; set; }

    [Authored] public EaseAnimation? ChainedAnimation { get; set; }

    public bool WithMaxRepetitions => _withMaxRepetitions;

    public int MaxRepetitions => _repetitions;

    /// <summary>One step of the sequence.</summary>
    public sealed class EaseTransition
    {
        [Authored] public EaseTransitionState EaseTransitionState { get; private set; } = new();

        [Authored] public Easing.Ease Ease { get; private set; }

        /// <summary>Seconds.</summary>
        [Authored] public float Duration { get; private set; } = 1f;

        /// <summary>Seconds before the step begins.</summary>
        [Authored] public float Delay { get; private set; }
    }

    /// <summary>Where a step ends.</summary>
    public sealed class EaseTransitionState
    {
        [Authored] public Vector2 Scale { get; private set; } = Vector2.One;

        [Authored] public Color Color { get; private set; } = Color.White;
    }
}

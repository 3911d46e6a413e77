namespace Velmoria.Presentation;

/// <summary>Cycles a mover through sprites, each with a speed of its own, like the strokes of a swimmer.</summary>
public sealed class SimpleMovementAnimation : Component
{
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Movement _movement = null!;
    [Authored] private SimpleMovement[] _simpleMovements = [];

    private readonly StatModifier _speedBuff = new(StatModifier.Kind.MultiplierAdd);

    protected override void OnStarted()
    {
        _movement.Speed.AddModifier(_speedBuff);
        StartRoutine(Cycle());
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            foreach (var step in _simpleMovements)
            {
                _speedBuff.Value = step.SpeedMultiplier - 1f;
                _sr.Sprite = step.Sprite;
                yield return Wait.Seconds(step.Time);
            }

            yield return null;
        }
    }

    /// <summary>One step of the cycle.</summary>
    public sealed class SimpleMovement
    {
        [Authored] public Sprite Sprite { get; private set; } = null!;
        [Authored] public float SpeedMultiplier { get; private set; } = 1f;

        /// <summary>Seconds.</summary>
        [Authored] public float Time { get; private set; }
    }
}

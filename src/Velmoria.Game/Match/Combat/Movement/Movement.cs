namespace Velmoria.Match;

/// <summary>Anything that moves an entity. Stops are counted, so that a stun and a dash need not know of each other.</summary>
public abstract class Movement : Component
{
    private int _disableMovementStacks;

    [Authored] public Body Rb { get; private set; } = null!;

    /// <summary>Units a second: the entity's movement speed, unless another stat is put in its place.</summary>
    public Stat Speed { get => field ??= Stats.Fetch(StatAttribute.MovementSpeed); set; }

    public bool IsStopped => _disableMovementStacks > 0;

    [Authored] protected Stats Stats { get; private set; } = null!;

    public abstract Vector2 GetVelocity();

    public void Stop()
    {
        if (_disableMovementStacks++ == 0)
            StopMovement();
    }

    public void Resume()
    {
        if (--_disableMovementStacks == 0)
            ResumeMovement();
    }

    /// <summary>
    /// Halts at once, for a mover that must do more than look at <see cref="IsStopped"/>. Sources of a stop call
    /// <see cref="Stop"/>, which counts them.
    /// </summary>
    public virtual void StopMovement()
    {
    }

    /// <summary>Moves again. Sources of a stop call <see cref="Resume"/>.</summary>
    public virtual void ResumeMovement()
    {
    }

    protected override void OnCreated() => Speed = Stats.Fetch(StatAttribute.MovementSpeed);
}

namespace Velmoria.Engine;

/// <summary>Shakes the camera: a swing along a direction that dies away.</summary>
public sealed class ImpulseSource : Component
{
    private static readonly List<Impulse> Impulses = [];

    /// <summary>Seconds of real time, so that a pause does not hold the view askew.</summary>
    [Authored] private float _duration = 0.2f;

    /// <summary>Swings there and back over the duration. Half a swing is a single kick.</summary>
    [Authored] private float _swings = 0.5f;

    /// <summary>The direction of an impulse that is given only a strength.</summary>
    [Authored] private Vector2 _defaultDirection = new(0.6f, -0.8f);

    /// <summary>The furthest that one impulse moves the view, in units.</summary>
    [Authored] private float _limit = 0.2f;

    /// <param name="strength">Units.</param>
    public void Generate(float strength) => Generate(_defaultDirection * strength);

    /// <param name="push">Units.</param>
    public void Generate(Vector2 push) =>
        Impulses.Add(new Impulse(push.ClampLength(_limit), Time.ExactRealElapsed, _duration, _swings));

    internal static Vector2 TotalOffset()
    {
        Impulses.RemoveAll(static impulse => !(impulse.Progress < 1f));
        var offset = Vector2.Zero;
        foreach (var impulse in Impulses)
            offset += impulse.Push * MathF.Sin(impulse.Progress * impulse.Swings * MathF.Tau) * (1f - impulse.Progress);
        return offset;
    }

    private readonly record struct Impulse(Vector2 Push, double Start, float Duration, float Swings)
    {
        public float Progress => (float)(Time.ExactRealElapsed - Start) / Duration;
    }
}

/*
 * Stops the other mover at the start, then runs a routine that places the body on each physics
 * step between its starting pose and the end of the glide. Positions are worked out from _start,
 * so a shift of the origin must move that too. At the end the other mover resumes, this one stops
 * and OnEndManeuver is raised.
 */
namespace Velmoria.Enemies;

/// <summary>An entrance: glides straight ahead while turning upright, and then hands over to another mover.</summary>
public sealed class StabilizeManeuver : Movement
{
    [Authored] private Movement? _disableUntilEndOfManeuver;

    /// <summary>Units.</summary>
    [Authored] private float _targetDistanceFromInitialPos;

    [Authored] private Easing.Ease _movementEase;

    private Vector2 _start;

    public event Action? OnEndManeuver;

    public override Vector2 GetVelocity() => Vector2.Zero;

    protected override void OnStarted()
    {
        _disableUntilEndOfManeuver?.Stop();
        Scene.OriginShifted += ShiftOrigin;
        StartRoutine(Maneuver());
    }

    protected override void OnDestroyed() => Scene.OriginShifted -= ShiftOrigin;

    private IEnumerator Maneuver()
    {
        _start = Rb.Position;
        var glide = Vector2.FromHeading(Rb.Rotation) * _targetDistanceFromInitialPos;
        float rotation = Rb.Rotation % 360f;
        // Picks the nearer way up: 270 turns on to 360, and -270 to -360, a quarter turn instead
        // of three.
        float upright = MathF.Abs(rotation) < 180f ? 0f : MathF.CopySign(360f, rotation);
        float duration = _targetDistanceFromInitialPos / Speed.Value;
        for (float elapsed = 0f; elapsed < duration;)
        {
            yield return Wait.NextPhysicsStep;
            // A stop freezes the glide, since no time is counted.
            if (IsStopped)
                continue;

            elapsed += Time.PhysicsStep;
            // The outer clamp cuts off an ease that overshoots.
            float t = Maths.Clamp01(Easing.Lerp01(Maths.Clamp01(elapsed / duration), _movementEase));
            Rb.Position = _start + glide * t;
            Rb.Rotation = Maths.Lerp(rotation, upright, t);
        }

        Scene.OriginShifted -= ShiftOrigin;
        _disableUntilEndOfManeuver?.Resume();
        Stop();
        OnEndManeuver?.Invoke();
    }

    private void ShiftOrigin(Vector2 offset) => _start += offset;
}

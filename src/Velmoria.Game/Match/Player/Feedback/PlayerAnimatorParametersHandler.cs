/*
 * Forwards the ship's thrust and fire events to its animator. At start it hashes the names of the
 * graph's parameters into a set, then subscribes to the movement, the shooter and its reticle; a
 * handler looks its parameter up in that set before writing. Movement and Shooting are flags held
 * between two events, while Shoot is a trigger. A ship without an animator gets no subscriptions.
 */
namespace Velmoria.Match;

/// <summary>Tells the ship's animator when it thrusts and fires, through those parameters that its graph has.</summary>
public sealed class PlayerAnimatorParametersHandler : Component
{
    private readonly HashSet<int> _validParams = [];

    [Authored] private Player _player = null!;

    private Animator? _playerAnim;

    protected override void OnStarted()
    {
        _playerAnim = _player.Animator;
        if (_playerAnim is null)
            return;

        // Must use the same hash as AnimatorParams, or the lookups would miss and the writes would
        // be skipped.
        _validParams.UnionWith(_playerAnim.Graph.Parameters.Keys.Select(Animator.Hash));
        _player.Movement.OnThrust += BeginMoving;
        _player.Movement.OnStopThrust += EndMoving;
        _player.Shooter.ShootAim.OnBeginFire += BeginShooting;
        _player.Shooter.ShootAim.OnEndFire += EndShooting;
        _player.Shooter.OnMainShot += TriggerShot;
    }

    protected override void OnDestroyed()
    {
        if (_playerAnim is null)
            return;

        _player.Movement.OnThrust -= BeginMoving;
        _player.Movement.OnStopThrust -= EndMoving;
        _player.Shooter.ShootAim.OnBeginFire -= BeginShooting;
        _player.Shooter.ShootAim.OnEndFire -= EndShooting;
        _player.Shooter.OnMainShot -= TriggerShot;
    }

    /// <summary>
    /// OnThrust comes on each physics step with thrust, so this repeats the same value until
    /// OnStopThrust clears it.
    /// </summary>
    private void BeginMoving() => SetBool(AnimatorParams.Movement, true);

    private void EndMoving() => SetBool(AnimatorParams.Movement, false);

    private void BeginShooting() => SetBool(AnimatorParams.Shooting, true);

    private void EndShooting() => SetBool(AnimatorParams.Shooting, false);

    private void TriggerShot(Shooter.WeaponPatternShootDetails details, Vector2 direction)
    {
        if (_validParams.Contains(AnimatorParams.Shoot))
            _playerAnim?.SetTrigger(AnimatorParams.Shoot);
    }

    private void SetBool(int parameter, bool value)
    {
        if (_validParams.Contains(parameter))
            _playerAnim?.SetBool(parameter, value);
    }

    private static class AnimatorParams
    {
        public static readonly int Movement = Animator.Hash("Movement");
        public static readonly int Shooting = Animator.Hash("Shooting");
        public static readonly int Shoot = Animator.Hash("Shoot");
    }
}

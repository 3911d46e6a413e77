namespace Velmoria.Match;

/// <summary>Kicks the camera along every shot.</summary>
public sealed class CameraImpulseOnShoot : Component
{
    [Authored] private Shooter _shooter = null!;
    [Authored] private CameraImpulseCommand _cameraImpulse = new();

    protected override void OnStarted() => _shooter.OnMainShot += Kick;

    protected override void OnDestroyed() => _shooter.OnMainShot -= Kick;

    private void Kick(Shooter.WeaponPatternShootDetails details, Vector2 direction) => _cameraImpulse.Execute(direction);

    /// <summary>A push on the camera, of a set strength.</summary>
    public sealed class CameraImpulseCommand
    {
        [Authored] private ImpulseSource _source = null!;

        /// <summary>Units. A negative one pushes against the direction.</summary>
        [Authored] private float _forceMultiplier = 1f;

        public void Execute(Vector2 direction) => _source.Generate(direction * _forceMultiplier);
    }
}

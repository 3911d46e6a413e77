namespace Velmoria.Presentation;

/// <summary>
/// Films a copy of a ship as it flies along, far from the game. The copy is only seen: it takes part in nothing.
/// </summary>
public sealed class SpaceshipLivePreview : Component
{
    private const float SpeedRatio = 0.75f;

    [Authored] private Camera _spaceshipPreviewCam = null!;
    [Authored] private Vector2 _livePreviewSpawnPosition;

    /// <summary>Units.</summary>
    [Authored] private Vector2 _cameraOffsetFromSpaceship;

    private float _simulatedSpaceshipSpeed;
    private Vector2 _position;

    /// <summary>The copy, while there is one.</summary>
    public Player? SimulatedSpaceship { get; private set; }

    public void BeginSimulation(Spaceship spaceship)
    {
        if (SimulatedSpaceship.Exists() && SimulatedSpaceship.Spaceship == spaceship)
            return;

        EndSimulation();
        _position = _livePreviewSpawnPosition;
        _simulatedSpaceshipSpeed = spaceship.MovementSpeed * SpeedRatio;
        SimulatedSpaceship = Instantiate(spaceship.ShipTemplate, _position);
        SimulatedSpaceship.Object.Name = spaceship.Title + "(Simulated)";
        SimulatedSpaceship.Spaceship = spaceship;
        Disarm(SimulatedSpaceship);
    }

    public void EndSimulation()
    {
        SimulatedSpaceship.OrNull()?.Object.Destroy();
        SimulatedSpaceship = null;
    }

    protected override void OnLateFrame()
    {
        if (SimulatedSpaceship.Exists())
            FocusRenderOnSpaceship(SimulatedSpaceship);
    }

    /// <summary>Switches off all but the ship's looks, before any of it has had a frame.</summary>
    private static void Disarm(Player copy)
    {
        copy.Rb.Type = BodyType.Kinematic;
        copy.Health.ManualDispose = true;
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            // The pause screen shows the copy while time stands still.
            if (component is ParticleEmitter emitter)
                emitter.RealTime = true;
            else if (component is Animator animator)
                animator.RealTime = true;
            else if (component is not (Engine.Transform or Renderer))
                component.Enabled = false;
        }
    }

    private void FocusRenderOnSpaceship(Player copy)
    {
        _position.Y += _simulatedSpaceshipSpeed * Time.RealDelta;
        copy.Transform.Position = _position;
        copy.Movement.PlayMovementPS();
        _spaceshipPreviewCam.Transform.Position = _position + _cameraOffsetFromSpaceship;
        _spaceshipPreviewCam.RenderWithoutUI();
    }
}

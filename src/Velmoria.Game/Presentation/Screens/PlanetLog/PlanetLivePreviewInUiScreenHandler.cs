/*
 * Starts and stops the live preview with its screen, and restarts it when the default or starred
 * kind changes while the screen is open. Before filming, and whenever the orientation changes, it
 * writes the light and rotation for landscape or portrait into the kind's material. Everything
 * waits for OnStarted, which fetches the orientation system.
 */
namespace Velmoria.Presentation;

/// <summary>Films the title screen's planet while that screen is open.</summary>
public sealed class PlanetLivePreviewInUiScreenHandler : Component
{
    [Authored] private UIScreen _screen = null!;
    [Authored] private PlanetLivePreview _planetLivePreview = null!;
    [Authored] private PlanetAttributes _planetAttributesOnLandscape = new();
    [Authored] private PlanetAttributes _planetAttributesOnPortrait = new();

    /// <summary>
    /// Null until OnStarted, which also makes it the sign that the component has started.
    /// </summary>
    private AspectOrientationSystem? _aspectOrientationSystem;

    /// <summary>The one that goes with the colour scheme.</summary>
    [Authored]
    public PlanetKind DefaultPlanetKind
    {
        get;
        set
        {
            field = value;
            RefreshIfOpen();
        }
    } = null!;

    /// <summary>The one that the player starred in the log.</summary>
    public PlanetKind? OverridePlanetKind
    {
        get;
        set
        {
            field = value;
            RefreshIfOpen();
        }
    }

    /// <summary>
    /// Clearing the override brings the default kind back.
    /// </summary>
    public PlanetKind PlanetKind => OverridePlanetKind ?? DefaultPlanetKind;

    protected override void OnStarted()
    {
        _aspectOrientationSystem = AspectOrientationSystem.Instance;
        _aspectOrientationSystem.OnAspectOrientationUpdated += ApplyAttributes;
        _screen.OnStateChanged += FollowScreen;
        // The screen may have opened before the subscription, and that event would have been
        // missed.
        RefreshIfOpen();
    }

    protected override void OnDestroyed()
    {
        _aspectOrientationSystem?.OnAspectOrientationUpdated -= ApplyAttributes;
        _screen.OnStateChanged -= FollowScreen;
    }

    private void RefreshIfOpen()
    {
        // The kind setters can run before OnStarted; the new value is then only stored, and
        // OnStarted picks it up.
        if (_aspectOrientationSystem is not null && _screen.IsOpen)
            FollowScreen(true);
    }

    private void FollowScreen(bool isOpen)
    {
        if (!isOpen)
        {
            _planetLivePreview.EndSimulation();
            return;
        }

        // Repeated on each refresh, because a different kind brings its own material, which has
        // not received these values yet.
        ApplyAttributes();
        _planetLivePreview.BeginSimulation(PlanetKind, false);
    }

    /// <summary>
    /// The orientation system is set by then: OnStarted assigns it before subscribing, and
    /// RefreshIfOpen checks it.
    /// </summary>
    private void ApplyAttributes() =>
        (_aspectOrientationSystem!.IsLandscape ? _planetAttributesOnLandscape : _planetAttributesOnPortrait)
            .ApplyTo(PlanetKind.Material.Values);

    /// <summary>How the planet is lit and tilted in one orientation of the screen.</summary>
    public sealed class PlanetAttributes
    {
        [Authored] private bool _modifyLookDirection;

        /// <summary>The brightest point, from 0 to 1 across the planet.</summary>
        [Authored] private Vector2 _lookDirection;

        [Authored] private bool _modifyRotation;

        /// <summary>Radians.</summary>
        [Authored] private float _rotation = 3.1415f;

        public void ApplyTo(ShaderValues values)
        {
            // Without its flag, a value is left as the material has it, so an orientation can
            // override the light, the rotation, both or neither.
            if (_modifyLookDirection)
            {
                values.Set(CelestialShaderKeys.LightOriginX, _lookDirection.X);
                values.Set(CelestialShaderKeys.LightOriginY, _lookDirection.Y);
            }

            if (_modifyRotation)
                values.Set(CelestialShaderKeys.Rotation, _rotation);
        }
    }
}

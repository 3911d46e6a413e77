/*
 * Registers with the orientation system while enabled, so that each new layout calls the
 * subclass's hook. Registering does not itself report the present orientation, and so the start
 * calls the hook once.
 */
namespace Velmoria.Presentation;

/// <summary>Changes something when the layout turns.</summary>
public abstract class OrientationChangeBehaviour : Component
{
    protected AspectOrientationSystem AspectOrientationSystem { get; private set; } = null!;

    public abstract void OnAspectOrientationChange(bool landscape);

    protected override void OnEnabled()
    {
        AspectOrientationSystem = AspectOrientationSystem.Instance;
        AspectOrientationSystem.Register(this);
    }

    /// <summary>
    /// Needs OnEnabled to have set the system first.
    /// </summary>
    protected override void OnStarted() => OnAspectOrientationChange(AspectOrientationSystem.IsLandscape);

    protected override void OnDisabled() => AspectOrientationSystem.Unregister(this);
}

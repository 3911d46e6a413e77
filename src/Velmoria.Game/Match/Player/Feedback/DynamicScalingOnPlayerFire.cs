/*
 * Eases the camera's size multiplier each frame towards a firing or a resting value, and puts it
 * back at rest when disabled.
 */
namespace Velmoria.Match;

/// <summary>Narrows the view a little while the ship fires.</summary>
public sealed class DynamicScalingOnPlayerFire : Component
{
    [Authored] private ShootAim _shootAim = null!;
    [Authored] private ScaleVCamAtRuntime _scaleVCamAtRuntime = null!;
    [Authored] private float _defaultScaling = 1f;
    [Authored] private float _targetScaleWhileFiring = 0.9f;

    /// <summary>Seconds, roughly, that a change takes.</summary>
    [Authored] private float _smoothTime = 1f;

    /// <summary>
    /// SmoothDamp's speed, carried between frames so that a change of target midway stays smooth.
    /// </summary>
    private float _currentVelocity;

    protected override void OnFrame()
    {
        var target = _shootAim.IsFiring ? _targetScaleWhileFiring : _defaultScaling;
        _scaleVCamAtRuntime.DefaultSizeMultiplier =
            Maths.SmoothDamp(_scaleVCamAtRuntime.DefaultSizeMultiplier, target, ref _currentVelocity, _smoothTime, Time.Delta);
    }

    protected override void OnDisabled()
    {
        // No more frames will ease it back, so it snaps; clearing the speed keeps old motion out
        // of the next enabling.
        _scaleVCamAtRuntime.DefaultSizeMultiplier = _defaultScaling;
        _currentVelocity = 0f;
    }
}

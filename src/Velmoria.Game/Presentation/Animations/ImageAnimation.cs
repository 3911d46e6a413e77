/*
 * Switches the animator on and off with the screen's state, from start until destruction.
 */
namespace Velmoria.Presentation;

/// <summary>Runs an animator only while a screen is open.</summary>
public sealed class ImageAnimation : Component
{
    [Authored] private UIScreen _mainUIScreen = null!;
    [Authored] private Animator _animator = null!;

    protected override void OnStarted()
    {
        _mainUIScreen.OnStateChanged += Follow;
        // Applies the state the screen already has, without waiting for its next change.
        Follow(_mainUIScreen.IsOpen);
    }

    protected override void OnDestroyed() => _mainUIScreen.OnStateChanged -= Follow;

    private void Follow(bool isOpen) => _animator.Enabled = isOpen;
}

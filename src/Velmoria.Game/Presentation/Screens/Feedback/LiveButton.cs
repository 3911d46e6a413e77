namespace Velmoria.Presentation;

/// <summary>A button that plays one animation when it is pressed or selected, and another when it is let go.</summary>
public sealed class LiveButton : LiveUI
{
    [Authored] private EaseAnimator _easeAnimator = null!;
    [Authored] private EaseAnimation? _pointerDown;
    [Authored] private EaseAnimation? _pointerUp;

    protected override void Highlight() => Play(_pointerDown);

    protected override void Attenuate() => Play(_pointerUp);

    private void Play(EaseAnimation? animation)
    {
        if (animation is not null && Object.IsActive)
            _easeAnimator.Play(animation);
    }
}

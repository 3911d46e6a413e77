namespace Velmoria.Presentation;

/// <summary>Has its object's aspect fitter work its size out once more, after everything has started.</summary>
public sealed class AspectRatioFixedHacked : Component
{
    [Authored] private AspectFitter _fitter = null!;

    protected override void OnStarted() => _fitter.SetLayoutDirty();
}

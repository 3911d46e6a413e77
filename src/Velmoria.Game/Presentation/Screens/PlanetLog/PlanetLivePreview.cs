/*
 * Holds the kind to film and renders it once per late frame until EndSimulation clears it.
 * BeginSimulation only stores the request and switches the preview on; the drawing happens in
 * OnLateFrame.
 */
namespace Velmoria.Presentation;

/// <summary>Films a turning <see cref="PlanetPreview"/> into a texture that screens can show.</summary>
public sealed class PlanetLivePreview : Component
{
    [Authored] private Camera _planetPreviewCam = null!;
    [Authored] private PlanetPreview _planetPreview = null!;

    private bool _isObscured;

    /// <summary>None while nothing is filmed.</summary>
    public CelestialObjectKind? CurrentKind { get; private set; }

    /// <summary>
    /// Can be called again while filming: the next late frame simply draws the new kind.
    /// </summary>
    public void BeginSimulation(CelestialObjectKind kind, bool isObscured)
    {
        CurrentKind = kind;
        _isObscured = isObscured;
        _planetPreview.Object.SetActive(true);
    }

    public void EndSimulation()
    {
        CurrentKind = null;
        _planetPreview.Object.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (CurrentKind is null)
            return;

        _planetPreview.UpdateVisuals(CurrentKind, _isObscured);
        // The camera is moved onto the preview each frame, so it keeps up if the preview moves.
        _planetPreviewCam.Transform.Position = _planetPreview.Transform.Position;
        _planetPreviewCam.RenderWithoutUI();
    }
}

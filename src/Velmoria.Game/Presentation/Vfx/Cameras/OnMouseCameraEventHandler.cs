namespace Velmoria.Presentation;

/// <summary>Marks a camera through which pointers reach no object of the scene. Only canvases take pointers.</summary>
public sealed class OnMouseCameraEventHandler : Component;

namespace Velmoria.Engine;

/// <summary>A move from one virtual camera to another.</summary>
/// <param name="Duration">Seconds.</param>
public sealed record CameraBlend(VirtualCamera From, VirtualCamera To, float Duration, KeyEase Ease);

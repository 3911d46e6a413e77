namespace Velmoria;

/// <summary>Names an animation by its identity, so that each animator can answer it in its own way.</summary>
public sealed class EaseAnimationIdentifier : Asset;

namespace Velmoria.Game.Tests;

/// <summary>A body that can be a system's centre without being a star.</summary>
public sealed class Pulsar : CelestialObject;

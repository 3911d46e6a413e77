namespace Velmoria.Engine;

/// <summary>Particles born together, some seconds into each cycle of an emitter.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

namespace Velmoria.Progression;

/// <summary>What a relic can act on. The universe has not been generated yet.</summary>
public sealed record RelicContext(Universe Universe, AbilitySystem AbilitySystem, Player Player);

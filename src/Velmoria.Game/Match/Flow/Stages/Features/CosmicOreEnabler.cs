namespace Velmoria.Match;

/// <summary>Another name for <see cref="EnableCosmicOre"/>.</summary>
public sealed class CosmicOreEnabler : EnableCosmicOre;
